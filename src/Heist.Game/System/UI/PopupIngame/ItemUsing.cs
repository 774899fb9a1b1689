/*
 * A pooled chip that shows how long a timed item effect still lasts. The display calls Setup when
 * the effect starts and IncreaseTime when another item of the same group is used; Update counts
 * down and removes the chip.
 */
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A running timed item effect: counts its seconds down on scaled time and leaves at zero.</summary>
public sealed class ItemUsing : Component
{
    public Image? icon;
    public Label? counterText;

    private PopupInGame? _popupInGame;
    private SpecialItemGameplayData? _specialItemGameplayData;
    private float _time;

    public SpecialItemGameplayData? SpecialItemGameplayData { get => _specialItemGameplayData; set => _specialItemGameplayData = value; }

    public float TimeLeft => _time;

    public void Setup(PopupInGame popupInGame, SpecialItemGameplayData data)
    {
        _popupInGame = popupInGame;
        _specialItemGameplayData = data;
        _time = data.duration;
        if (icon is not null)
        {
            icon.Sprite = data.sprite;
        }

        WriteCounter();
    }

    /// <summary>
    /// Adds to what is left instead of restarting: 4 seconds left plus 10 gives 14.
    /// </summary>
    public void IncreaseTime(float time) => _time += time;

    protected override void Update()
    {
        _time -= Time.DeltaTime;
        WriteCounter();
        if (_time <= 0f)
        {
            // Unlisted before despawning, so the next use of this group starts a new chip instead
            // of extending a pooled one.
            _popupInGame?.RemoveItemUsing(this);
            World.Pool.Despawn(GameObject);
        }
    }

    private void WriteCounter()
    {
        if (counterText is not null)
        {
            counterText.Text = InGameTexts.Chip(_time);
        }
    }
}
