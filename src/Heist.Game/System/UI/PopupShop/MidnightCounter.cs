using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A label counting down to the next UTC midnight, rewritten only when the second it shows changes.</summary>
public sealed class MidnightCounter
{
    private long _shownSeconds = -1;

    public void Show(Label? label, DateTime utcNow)
    {
        var seconds = (long)MidnightCountdown.Left(utcNow).TotalSeconds;
        if (label is null || seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        label.Text = MidnightCountdown.Text(utcNow);
    }
}
