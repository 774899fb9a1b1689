namespace Heist.Desktop.Hosting;

/// <summary>One option as the help text shows it: its name, the value it takes (none for a switch) and what it does.</summary>
public sealed record CommandLineOption(string Name, string? Value, string Help)
{
    /// <summary>The option's line in the help text.</summary>
    public string UsageLine => $"  {(Value is null ? Name : $"{Name} {Value}"),-19}{Help}";
}
