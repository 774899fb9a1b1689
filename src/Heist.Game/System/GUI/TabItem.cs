using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// A tab button of a screen with its selected and unselected looks: the selected look pops in from
/// <see cref="PopFrom"/> with an out-back ease each time its tab is chosen, and a press asks the screen
/// to change to its tab. Subclasses say how the screen changes tab and what else shows with the tab.
/// </summary>
public abstract class TabItem<TTab, TScreen> : Component
    where TTab : struct, Enum
    where TScreen : class
{
    public const float PopSeconds = 0.4f;
    public const float PopFrom = 0.6f;

    public TTab tabType;
    public GameObject? selected;
    public GameObject? unselected;

    /// <summary>The screen of the tab, known from its first set-up.</summary>
    protected TScreen? Screen { get; private set; }

    /// <summary>Whether a press plays the click sound.</summary>
    protected virtual bool ClickSound => true;

    public void Setup(TScreen screen, TTab type)
    {
        Screen ??= screen;
        var isSelected = EqualityComparer<TTab>.Default.Equals(type, tabType);
        selected?.SetActive(isSelected);
        unselected?.SetActive(!isSelected);
        ShowSelected(isSelected);
        if (isSelected && selected is not null)
        {
            selected.Transform.Scale(Vector3.One, PopSeconds).From(new Vector3(PopFrom)).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public void OnClickTab()
    {
        if (ClickSound)
        {
            GameSounds.PlayFX(SoundName.ClickButton);
        }

        if (Screen is not null)
        {
            ChangeTab(Screen, tabType);
        }
    }

    /// <summary>Shows what else belongs to the tab, such as its panel.</summary>
    protected virtual void ShowSelected(bool isSelected)
    {
    }

    protected abstract void ChangeTab(TScreen screen, TTab type);
}
