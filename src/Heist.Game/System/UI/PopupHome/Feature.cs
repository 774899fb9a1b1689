/*
 * Flies a pooled icon to a target while shrinking it, then reports the arrival and returns itself
 * to the pool.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The icon of a newly announced feature, flying to its button on the home screen.</summary>
public sealed class Feature : Component
{
    public const float FlightSeconds = 1f;
    public const float EndScale = 0.5f;

    public Image? icon;

    private FeatureItemData? _featureItemData;

    public void Spawn(FeatureItemData data, Vector3 moveTo, Action? completeAction)
    {
        GameObject.SetActive(true);
        _featureItemData = data;
        if (icon is not null)
        {
            icon.Sprite = data.sprite;
        }

        // Both tweens share FlightSeconds, so the icon reaches half size just as it arrives.
        Transform.Scale(EndScale, FlightSeconds).SetTarget(this);
        Transform.Move(moveTo, FlightSeconds).SetEase(Ease.InCirc).SetTarget(this).OnComplete(() =>
        {
            // The callback runs before the despawn, so the caller reacts while the icon is still
            // in place.
            completeAction?.Invoke();
            World.Pool.Despawn(GameObject);
        });
    }
}
