using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>A hint in the tutorial yard: a short translated line over a hand that bobs toward what to do.</summary>
public sealed class TutorialHint : Component
{
    private const float BobHeight = 0.25f;
    private const float BobSeconds = 0.5f;

    public string term = string.Empty;
    public TextRenderer? label;
    public Transform? hand;

    protected override void Awake()
    {
        if (label is not null)
        {
            label.Text = ScreenKit.Text(World, term);
        }

        if (hand is not null)
        {
            var rest = hand.LocalPosition;
            hand.MoveLocal(rest + new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        }
    }
}
