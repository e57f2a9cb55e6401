namespace Coachline.Playtest;

/// <summary>A verb was given words that it cannot use. The tool answers with that verb's usage.</summary>
public sealed class UsageException : Exception;
