namespace Coachline.Playtest;

/// <summary>One thing that the tool can be asked to do. Every class that implements this is offered on the command line.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The options, and what the verb does, in one line.</summary>
    string Usage { get; }

    /// <summary>Returns the process's exit code.</summary>
    int Run(Arguments arguments);
}
