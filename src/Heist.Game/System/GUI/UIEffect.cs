using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Pops the element from <see cref="fromScale"/> to <see cref="endScale"/> in <see cref="animTime"/>
/// seconds after <see cref="delayAnimTime"/>: on its first enable only with <see cref="playOnFirstInstantiate"/>,
/// on every later one with <see cref="playOnAwake"/>.
///
/// Life cycle: creation saves the anchored position and scale; disabling puts them back and stops the pop.
/// </summary>
public sealed class UIEffect : Component
{
    public bool playOnAwake = true;
    public bool playOnFirstInstantiate;
    public Ease ease = Ease.OutBack;
    public bool useUnscaledTime;
    public float animTime = 0.5f;
    public float delayAnimTime;
    public Vector3 fromScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;

    private Vector3 _saveLocalScale;
    private Vector3 _saveAnchorPosition;
    private RectTransform? _rectTransform;
    private Tween? _tween;
    private bool _isFirstInstantiate = true;

    protected override void Awake()
    {
        _rectTransform = Transform as RectTransform;
        var anchored = _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        _saveAnchorPosition = new Vector3(anchored, 0f);
        _saveLocalScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        var play = _isFirstInstantiate ? playOnFirstInstantiate : playOnAwake;
        _isFirstInstantiate = false;
        if (play)
        {
            Transform.LocalScale = fromScale;
            _tween = Transform.Scale(endScale, animTime).SetEase(ease).SetDelay(delayAnimTime).SetUpdate(useUnscaledTime).SetTarget(this);
        }
    }

    protected override void OnDisable()
    {
        if (_rectTransform is not null)
        {
            _rectTransform.AnchoredPosition = new Vector2(_saveAnchorPosition.X, _saveAnchorPosition.Y);
        }

        Transform.LocalScale = _saveLocalScale;
        _tween?.Kill();
        _tween = null;
    }
}
