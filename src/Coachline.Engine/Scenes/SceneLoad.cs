namespace Coachline.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
[NotCopied]
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests when all is prepared and only activation is left.</summary>
    public const float Prepared = 0.9f;

    private readonly Action[] jobs;
    private readonly Task preparation;
    private int jobsDone;

    internal SceneLoad(SceneDefinition definition, bool additive, LoadPriority priority)
    {
        Definition = definition;
        IsAdditive = additive;
        jobs = [.. definition.Preparations()];
        int threads = Math.Max(1, Environment.ProcessorCount * ((int)priority + 1) / ((int)LoadPriority.High + 1));
        preparation = Task.Run(() => Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = threads }, Run));
    }

    public float Progress => IsDone ? 1 : preparation.IsCompleted ? Prepared : Prepared * jobsDone / (jobs.Length + 1);

    /// <summary>While false, the prepared scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }

    internal bool IsAdditive { get; }

    internal bool IsReady => AllowActivation && preparation.IsCompleted;

    internal void FinishPreparing() => preparation.Wait();

    private void Run(Action job)
    {
        Guarded.Run(job, Definition.Name);
        Interlocked.Increment(ref jobsDone);
    }
}

/// <summary>How much of the machine a scene's preparation may take.</summary>
public enum LoadPriority { Low, BelowNormal, Normal, High }
