using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A countdown label rewritten only when the second it shows changes.</summary>
public sealed class CountdownCounter
{
    private long _shownSeconds = -1;

    /// <summary>The time left until the next UTC midnight, as the shops write it.</summary>
    public void ShowToMidnight(Label? label, DateTime utcNow)
    {
        if (Changed(label, MidnightCountdown.Left(utcNow)))
        {
            label!.Text = MidnightCountdown.Text(utcNow);
        }
    }

    /// <summary>The time <paramref name="left"/>, written by <see cref="Countdown.Format"/>.</summary>
    public void Show(Label? label, TimeSpan left, bool spaced = true)
    {
        if (Changed(label, left))
        {
            label!.Text = Countdown.Format(left, spaced);
        }
    }

    /// <summary>Makes the next show rewrite the label, e.g. once it counts to another moment.</summary>
    public void Reset() => _shownSeconds = -1;

    private bool Changed(Label? label, TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (label is null || seconds == _shownSeconds)
        {
            return false;
        }

        _shownSeconds = seconds;
        return true;
    }
}
