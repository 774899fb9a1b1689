using System.Collections;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Routines;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A light streak that sweeps across a button: from one button width left of it to one width right in
/// <see cref="moveSpeed"/> seconds, back to the start, a pause of <see cref="delayTime"/>, a fade at
/// <see cref="opacityChangeSpeed"/> alpha a second, and again, on game time.
///
/// Life cycle: the first frame places the streak and starts the sweep; disabling stops it and each
/// later enable starts it again from the start.
/// </summary>
public sealed class GlimmerEffect : Component
{
    public Image? lightEffectImage;
    public RectTransform? buttonRectTransform;
    public float moveSpeed = 2f;
    public float opacityChangeSpeed = 1f;
    public float delayTime = 2f;
    public Vector2 startPos;
    public Vector2 endPos;
    public Color lightColor = Color.White;
    public float currentOpacity = 1f;

    private bool _started;

    protected override void Start()
    {
        if (lightEffectImage is null || buttonRectTransform is null)
        {
            return;
        }

        var width = buttonRectTransform.Rect.Width;
        startPos = new Vector2(-width, 0f);
        endPos = new Vector2(width, 0f);
        lightColor = lightEffectImage.Color;
        _started = true;
        Begin();
    }

    protected override void OnEnable()
    {
        if (_started)
        {
            Begin();
        }
    }

    private void Begin()
    {
        currentOpacity = 1f;
        SetOpacity(1f);
        lightEffectImage!.RectTransform.AnchoredPosition = startPos;
        StartRoutine(Sweep(lightEffectImage.RectTransform));
    }

    private IEnumerator Sweep(RectTransform streak)
    {
        while (true)
        {
            var from = streak.AnchoredPosition;
            for (var elapsed = 0f; elapsed < moveSpeed; elapsed += Time.DeltaTime)
            {
                streak.AnchoredPosition = Vector2.Lerp(from, endPos, elapsed / moveSpeed);
                yield return null;
            }

            streak.AnchoredPosition = startPos;
            yield return new WaitForSeconds(delayTime);
            yield return Fade();
        }
    }

    private IEnumerator Fade()
    {
        while (currentOpacity > 0f)
        {
            currentOpacity -= opacityChangeSpeed * Time.DeltaTime;
            SetOpacity(Math.Clamp(currentOpacity, 0f, 1f));
            yield return null;
        }

        currentOpacity = 1f;
        SetOpacity(1f);
    }

    private void SetOpacity(float alpha) => lightEffectImage!.Color = lightColor with { A = alpha };
}
