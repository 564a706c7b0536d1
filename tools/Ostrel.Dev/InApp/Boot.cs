namespace Ostrel.Dev;

/// <summary>All that one run of the app starts from.</summary>
public sealed record Boot(
    PhoneOptions Options,
    string Folder,
    Dictionary<string, string> Settings,
    string Link,
    DateTimeOffset Now,
    Surroundings? Around);
