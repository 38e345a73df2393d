namespace Tarnveil.Tools;

/// <summary>One thing that ./dev can do. Every class that implements this is picked up by itself.</summary>
public interface IDevCommand
{
    string Name { get; }

    /// <summary>The arguments, as help shows them.</summary>
    string Usage => "";

    string Summary { get; }

    /// <summary>Returns the exit code, or throws <see cref="UsageException"/>.</summary>
    int Run(string[] args);
}
