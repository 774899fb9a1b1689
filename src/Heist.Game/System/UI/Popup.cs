using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Base of every screen: a panel on the UI canvas with its own canvas (its sorting order stacks it)
/// and canvas group (the fades drive its alpha). Shown and hidden with one of four animations, on
/// unscaled time, so screens animate while the game is paused.
///
/// Life cycle: creation makes sure the canvas and group exist; enable sets the group's alpha to 1 and
/// the root's scale to 1, and on the very first enable runs <see cref="OnInstantiate"/>; disable ends
/// the first show. Overrides of the hooks and of the Before/After steps call the base first.
///
/// A new show or hide stops the one still running, so a screen shown again while it fades out stays
/// shown, and a show without animation puts the container back at full size.
/// </summary>
public abstract class Popup : Component
{
    /// <summary>The screen's backdrop; the base does not use it.</summary>
    public RectTransform? background;

    /// <summary>The panel the scale animations act on; the popup's own rectangle when none is set.</summary>
    public RectTransform? container;

    public Vector3 scaleMaxValue = Vector3.One;
    public Vector3 scaleMinValue = new(0.2f);
    public float alphaMaxValue = 1f;
    public float alphaMinValue;

    /// <summary>Seconds of every show and hide tween.</summary>
    public float animationDuration = 0.5f;

    /// <summary>Start delay of the scale tween only.</summary>
    public float delayDuration;

    public Ease showEase = Ease.OutQuad;
    public Ease hideEase = Ease.OutQuad;

    private readonly PopupAnimator _animator;
    private bool _isFirstShow = true;
    private Action? _afterHiddenAction;
    private Action? _beforeHiddenAction;

    protected Popup() => _animator = new PopupAnimator(this);

    public CanvasGroup CanvasGroup => GetComponent<CanvasGroup>() ?? GameObject.AddComponent(new CanvasGroup());

    public Canvas Canvas => GetComponent<Canvas>() ?? GameObject.AddComponent(new Canvas { OverrideSorting = true });

    /// <summary>One-shot action run after the next hide.</summary>
    public Action? AfterHiddenAction
    {
        get => _afterHiddenAction;
        set => _afterHiddenAction = value;
    }

    /// <summary>One-shot action run at the start of the next hide.</summary>
    public Action? BeforeHiddenAction
    {
        get => _beforeHiddenAction;
        set => _beforeHiddenAction = value;
    }

    public bool IsFirstShow
    {
        get => _isFirstShow;
        set => _isFirstShow = value;
    }

    /// <summary>A hide animation is running: the screen is still up but on its way out.</summary>
    public bool IsHiding => _animator.IsHiding;

    /// <summary>Active, enabled and not on its way out.</summary>
    public bool IsShown => IsActiveAndEnabled && !IsHiding;

    /// <summary>The rectangle the scale animations act on.</summary>
    internal Transform ScaleTarget => container ?? Transform;

    public void Show(PopupAnimation animation)
    {
        BeforeShow();
        _animator.Show(animation);
    }

    public void Hide(PopupAnimation animation)
    {
        BeforeHide();
        _animator.Hide(animation);
    }

    public virtual void OnInstantiate()
    {
    }

    public virtual void BeforeShow()
    {
    }

    public virtual void AfterShown()
    {
    }

    public virtual void BeforeHide() => RunOnce(ref _beforeHiddenAction);

    public virtual void AfterHidden() => RunOnce(ref _afterHiddenAction);

    protected override void Awake()
    {
        _ = CanvasGroup;
        _ = Canvas;
    }

    protected override void OnEnable()
    {
        CanvasGroup.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
        if (_isFirstShow)
        {
            OnInstantiate();
        }
    }

    protected override void OnDisable() => _isFirstShow = false;

    /// <summary>Runs a one-shot action and clears it, also when it stored a new one or threw.</summary>
    private void RunOnce(ref Action? action)
    {
        var run = action;
        try
        {
            run?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        finally
        {
            action = null;
        }
    }
}
