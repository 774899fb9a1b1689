using System.Text;

namespace Heist.Game;

/// <summary>
/// How a speech line is typed: "&lt;br&gt;" becomes a line break typed like a letter, an escaped "\n"
/// (a backslash and the letter n) adds a line break with no pause, and every other character is one
/// letter followed by a pause.
/// </summary>
public static class DialogTyping
{
    public const string BreakTag = "<br>";

    /// <summary>The label's text after each step, and whether a pause follows that step.</summary>
    public static IEnumerable<(string Text, bool Pauses)> Steps(string content)
    {
        var line = content.Replace(BreakTag, "\n", StringComparison.Ordinal);
        var shown = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '\\' && i + 1 < line.Length && line[i + 1] == 'n')
            {
                shown.Append('\n');
                i++;
                yield return (shown.ToString(), false);
                continue;
            }

            shown.Append(line[i]);
            yield return (shown.ToString(), true);
        }
    }

    /// <summary>The whole line as it stands once typed: what the last step shows.</summary>
    public static string Typed(string content)
        => content.Replace(BreakTag, "\n", StringComparison.Ordinal).Replace(@"\n", "\n", StringComparison.Ordinal);

    /// <summary>How long a line stays: a pause per typed letter, then the hold.</summary>
    public static float Seconds(string content, float delayTime, float holdTime)
        => Steps(content).Count(static s => s.Pauses) * delayTime + holdTime;
}
