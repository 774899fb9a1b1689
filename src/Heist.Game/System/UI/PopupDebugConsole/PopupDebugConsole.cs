using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The developer console of testing builds, above every screen: a frame of four tabs (commands,
/// device facts, profiler, captured log) that folds into a floating button and unfolds from it in
/// <see cref="FoldSeconds"/>, on unscaled time so it works while the game is paused. Exit hides it for
/// the rest of the run.
///
/// Life cycle: enable listens to tab selections, disable stops; each show sets the tabs up.
/// </summary>
public sealed class PopupDebugConsole : Popup
{
    public const float FoldSeconds = 0.2f;

    public GameObject? btnShow;
    public RectTransform? frameAnchor;
    public RectTransform? frame;
    public List<ConsoleTabItem> tabs = new();
    public List<ConsolePanelItem> panels = new();

    private ConsoleTabType _currentTab = ConsoleTabType.DebugLog;
    private bool _isActiveFrame = true;
    private Vector3 _saveFrameScale = Vector3.One;

    public ConsoleTabType CurrentTab => _currentTab;

    public bool IsActiveFrame => _isActiveFrame;

    public override void BeforeShow()
    {
        base.BeforeShow();
        Setup(_currentTab);
    }

    public void OnClickExit()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.None);
    }

    public void OnClickShowFrame()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (frame is null || btnShow is null || frameAnchor is null)
        {
            return;
        }

        frameAnchor.Position = btnShow.Transform.Position;
        btnShow.SetActive(false);
        frame.GameObject.SetActive(true);
        frame.LocalScale = Vector3.Zero;
        frame.Scale(_saveFrameScale, FoldSeconds).SetUpdate(true).OnComplete(() => _isActiveFrame = true);
    }

    public void OnClickHideFrame()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (frame is null || btnShow is null || frameAnchor is null)
        {
            return;
        }

        _saveFrameScale = frame.LocalScale;
        frame.Scale(Vector3.Zero, FoldSeconds).SetUpdate(true).OnComplete(() =>
        {
            btnShow.Transform.Position = frameAnchor.Position;
            frame.GameObject.SetActive(false);
            btnShow.SetActive(true);
            _isActiveFrame = false;
        });
    }

    /// <summary>Folds the frame away at once, the button staying at its rest place, as a screen opened for a screenshot wants.</summary>
    public void FoldAtOnce()
    {
        if (frame is null || btnShow is null)
        {
            return;
        }

        World.Tweens.Kill(frame);
        _saveFrameScale = frame.LocalScale == Vector3.Zero ? _saveFrameScale : frame.LocalScale;
        frame.GameObject.SetActive(false);
        btnShow.SetActive(true);
        _isActiveFrame = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.SelectConsoleTab += Setup;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.SelectConsoleTab -= Setup;
    }

    private void Setup(ConsoleTabType tabType)
    {
        btnShow?.SetActive(!_isActiveFrame);
        frame?.GameObject.SetActive(_isActiveFrame);
        _currentTab = tabType;
        foreach (var tab in tabs)
        {
            tab.Setup(tabType);
        }

        foreach (var panel in panels)
        {
            panel.Setup(tabType);
        }
    }
}
