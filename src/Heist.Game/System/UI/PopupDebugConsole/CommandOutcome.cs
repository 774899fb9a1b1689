/*
 * Pairs the result of a console command with the line shown for it; the executed and not-found
 * outcomes are shared values, while each failure is built with a reason of its own.
 */
namespace Heist.Game;

public enum CommandResult
{
    Executed,
    NotFound,
    Failed,
}

/// <summary>What a console command really did, and the line that tells it.</summary>
public readonly record struct CommandOutcome(CommandResult Result, string Message)
{
    public const string ExecutedText = "Command executed successfully";
    public const string NotFoundText = "Command not found";

    public static readonly CommandOutcome Executed = new(CommandResult.Executed, ExecutedText);
    public static readonly CommandOutcome NotFound = new(CommandResult.NotFound, NotFoundText);

    public static CommandOutcome Failed(string message) => new(CommandResult.Failed, message);
}
