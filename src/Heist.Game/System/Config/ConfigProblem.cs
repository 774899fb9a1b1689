namespace Heist.Game;

/// <summary>A configuration table that fell back to its record's defaults: its content path and why.</summary>
public sealed record ConfigProblem(string Path, string Reason, string Record)
{
    public override string ToString() => $"{Path}: {Reason}; the defaults of {Record} stand";
}
