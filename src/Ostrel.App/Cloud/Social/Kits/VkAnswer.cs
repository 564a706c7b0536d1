namespace Ostrel.App.Cloud;

public sealed record VkAnswer(string Json, VkError? Error = null);
