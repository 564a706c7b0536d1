namespace Ostrel.App.Cloud;

public sealed record VkError(string Code, string Message);
