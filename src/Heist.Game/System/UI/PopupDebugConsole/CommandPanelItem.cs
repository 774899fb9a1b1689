using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The console's command line: the typed word and number run through <see cref="ConsoleCommands"/>, and
/// the result line tells what happened, in the valid look when it ran and the invalid look when it failed
/// (a word no table knows keeps the look it had).
/// </summary>
public sealed class CommandPanelItem : ConsolePanelItem
{
    public static readonly Color validInputPreset = Color.FromHex("#6BE675");
    public static readonly Color invalidInputPreset = Color.FromHex("#FF6B6B");

    public InputField? inputField;
    public Label? resultText;

    private ConsoleCommands? _commands;

    public override ConsoleTabType consoleTabType => ConsoleTabType.Command;

    // The console folds away when the record editor opens, so its frame doesn't cover the editor.
    private ConsoleCommands Commands => _commands ??= new ConsoleCommands(World, () => GetComponentInParent<PopupDebugConsole>()?.OnClickHideFrame());

    public void OnClickRun()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Run(inputField?.Text);
    }

    /// <summary>Parses and runs a typed command; a word without a number may finish frames later.</summary>
    public void Run(string? typed)
    {
        var input = ConsoleInput.Parse(typed);
        if (!input.HasNumber)
        {
            StartRoutine(Commands.ExecuteCommand(input.Word, ShowResult));
        }
        else if (input.IsFraction)
        {
            ShowResult(input.TryFraction(out var fraction)
                ? Commands.ExecuteCommand(input.Word, fraction)
                : CommandOutcome.Failed($"\"{input.NumberText}\" is not a number."));
        }
        else
        {
            ShowResult(input.TryInteger(out var whole)
                ? Commands.ExecuteCommand(input.Word, whole)
                : CommandOutcome.Failed($"{input.NumberText} is beyond the largest whole number."));
        }
    }

    private void ShowResult(CommandOutcome outcome)
    {
        if (resultText is null)
        {
            return;
        }

        resultText.Text = outcome.Message;
        if (outcome.Result != CommandResult.NotFound)
        {
            resultText.Color = outcome.Result == CommandResult.Executed ? validInputPreset : invalidInputPreset;
        }
    }
}
