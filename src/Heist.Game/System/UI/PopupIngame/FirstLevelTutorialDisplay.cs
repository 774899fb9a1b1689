/*
 * Runs the scripted steps of the first-level tutorial on the in-game display, which owns this
 * object and forwards its tutorial calls to it. The steps rely on being called in ascending order,
 * because each one hides the hint or returns the control that an earlier one brought up. Front and
 * Back do the lifting and share a table of original places; the blocker and the frame marker
 * belong to the popup controller. Steps 4 and 10 also raise events that tell the rest of the game
 * the player may act.
 */
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The display's steps of the first-level tutorial: hint panels fade in on the front layer, the
/// controls the player must learn are lifted above the blocker one by one and put back after.
/// </summary>
public sealed class FirstLevelTutorialDisplay
{
    public const float FadeSeconds = 0.5f;
    public const float MarkerDelay = 0.5f;

    private readonly PopupInGame _display;
    /// <summary>
    /// Holds an object while it is lifted: its parent and sibling index from before. Front adds the
    /// entry and Back removes it.
    /// </summary>
    private readonly Dictionary<GameObject, (RectTransform Parent, int Index)> _homes = new();

    public FirstLevelTutorialDisplay(PopupInGame display) => _display = display;

    private static PopupController? Controller => PopupController.Instance;

    public void Step1()
    {
        _display.tutorialCanvas?.SetActive(true);
        ShowHint(_display.tutorial1);
        // The stick, jump and grab return in step 4 and the Go button in step 10. The item slots
        // and pause are not restored by the steps; the display's Setup shows them again.
        SetActive(false, _display.itemSlotsTransform?.GameObject, _display.pause, Stick, _display.btnJump, _display.btnGrab, _display.btnMove);
    }

    public void Step2() => NextHint(_display.tutorial1, _display.tutorial2);

    public void Step3() => NextHint(_display.tutorial2, _display.tutorial3);

    public void Step4()
    {
        HideHint(_display.tutorial3);
        SetActive(true, Stick, _display.btnGrab, _display.btnJump);
        Front(Stick);
        Observer.OnStartTutorialPart4.Raise();
    }

    public void Step5()
    {
        Back(Stick);
        Front(_display.btnGrab);
    }

    public void Step6()
    {
        _display.tutorialCanvas?.SetActive(false);
        Back(_display.btnGrab);
    }

    public void Step7()
    {
        ShowHint(_display.tutorial7);
        // Does nothing when step 6 has already returned the button, since its entry is gone by
        // then.
        Back(_display.btnGrab);
        // Both bars start hidden in a tutorial level, so this one has to be activated before it is
        // lifted and framed.
        _display.timeBar?.GameObject.SetActive(true);
        Front(_display.timeBar?.GameObject);
        // The blocker stays up through steps 8 and 9 and goes away in step 10.
        Controller?.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        Controller?.SetTargetUI(true, TargetUIType.Frame, _display.timeBar, MarkerDelay);
        SetActive(false, Stick, _display.btnJump, _display.btnGrab, _display.btnMove);
    }

    public void Step8()
    {
        HideHint(_display.tutorial7);
        ShowHint(_display.tutorial8);
        Back(_display.timeBar?.GameObject);
        _display.targetBar?.GameObject.SetActive(true);
        Front(_display.targetBar?.GameObject);
        // Clears the frame on the time bar before the target bar gets its own.
        Controller?.SetTargetUI(false, TargetUIType.Frame, null, 0f);
        Controller?.SetTargetUI(true, TargetUIType.Frame, _display.targetBar, MarkerDelay);
    }

    public void Step9()
    {
        HideHint(_display.tutorial8);
        Back(_display.targetBar?.GameObject);
        ShowHint(_display.tutorial9);
        Controller?.SetTargetUI(false, TargetUIType.Frame, null, 0f);
    }

    public void Step10()
    {
        HideHint(_display.tutorial9);
        Controller?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        SetActive(true, Stick, _display.btnJump, _display.btnGrab, _display.btnMove);
        Observer.OnStartTutorialPart10.Raise();
    }

    public void Step12()
    {
        Controller?.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        // Step 10 has already made the button active; here it is raised above the new blocker, and
        // Complete puts it back.
        Front(_display.btnMove);
    }

    public void Complete()
    {
        _display.tutorialCanvas?.SetActive(false);
        Controller?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        Back(_display.btnMove);
    }

    private GameObject? Stick => _display.thumbstickBackground?.GameObject;

    private void NextHint(CanvasGroup? shown, CanvasGroup? next)
    {
        HideHint(shown);
        ShowHint(next);
    }

    private void ShowHint(CanvasGroup? hint)
    {
        if (hint is null)
        {
            return;
        }

        hint.GameObject.SetActive(true);
        Front(hint.GameObject);
        // Starts faintly visible rather than at zero, then fades to full over half a second.
        hint.Alpha = 0.2f;
        hint.Fade(1f, FadeSeconds).SetTarget(hint);
    }

    private void HideHint(CanvasGroup? hint)
    {
        if (hint is not null)
        {
            hint.GameObject.SetActive(false);
            Back(hint.GameObject);
        }
    }

    /// <summary>Lifts a control above the blocker, remembering where it sat.</summary>
    private void Front(GameObject? go)
    {
        if (go is null)
        {
            return;
        }

        // The first place wins: recording again while lifted would store the front layer as home.
        // An object without a rectangle parent is still brought forward, but gets no entry and
        // Back leaves it alone.
        if (go.Transform.Parent is RectTransform parent && !_homes.ContainsKey(go))
        {
            _homes[go] = (parent, go.Transform.GetSiblingIndex());
        }

        Controller?.BringToFront(go);
    }

    /// <summary>Puts a lifted control back in its place among its siblings, so rows keep their order and the overlay stays above.</summary>
    private void Back(GameObject? go)
    {
        // Returning something that was not lifted is a no-op, so steps may call this freely.
        if (go is null || !_homes.Remove(go, out var home))
        {
            return;
        }

        Controller?.BringBack(go, home.Parent);
        // Must follow the return to the old parent, because the index counts among that parent's
        // children.
        go.Transform.SetSiblingIndex(home.Index);
    }

    private static void SetActive(bool isActive, params GameObject?[] objects)
    {
        foreach (var go in objects)
        {
            go?.SetActive(isActive);
        }
    }
}
