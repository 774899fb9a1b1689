using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Creates every configured screen once, hidden, and shows or hides the screen of a type on request.
/// Owns the entry points of the input blocker, the floating notices of <see cref="Observer.Notify"/>,
/// the touch effect outside levels, the front canvas that lifts single controls above the blocker, and
/// one remembered set of open screens.
///
/// Life cycle: the first-frame hook (before the game manager's) creates the screens, switches the
/// blocker off, opens the console in testing builds and subscribes to notices and touches; the destroy
/// hook unsubscribes.
/// </summary>
[ExecutionOrder(-100)]
public sealed class PopupController : SingletonDontDestroy<PopupController>
{
    public const float TouchEffectSeconds = 2f;
    public const int ConsoleSortingOrder = 999;

    /// <summary>The camera of the screens' canvas.</summary>
    public Camera? uiCamera;

    /// <summary>Parent of every screen and of flying icons.</summary>
    public RectTransform? canvasTransform;

    /// <summary>The camera of the front canvas.</summary>
    public Camera? uiCamera2;

    /// <summary>The front canvas: notices, touch effects and lifted controls.</summary>
    public RectTransform? canvasTransform2;

    public BlockUI? blockUI;

    public Template? notifyTagItemPrefab;

    public Template? touchPrefab;

    public PopupConfig popupConfig = ConfigLibrary.Current.Popups;

    /// <summary>Where the screen templates named by <see cref="popupConfig"/> are found; the game's templates when none is set.</summary>
    public TemplateRegistry? templates;

    private readonly PopupRegistry _dictionary = new();
    private readonly List<Popup> _savingPopups = new();
    private InputState? _input;
    private NotifyTagItem? _notice;

    /// <summary>The screens in registration order.</summary>
    public IReadOnlyList<Popup> Popups => _dictionary.Popups;

    /// <summary>The screens <see cref="SavePopups"/> remembered.</summary>
    public IReadOnlyList<Popup> SavedPopups => _savingPopups;

    public T? Get<T>() where T : Popup => _dictionary.Get<T>();

    /// <summary>Shows the screen of type T when it is registered and not shown.</summary>
    public void Show<T>(PopupAnimation popupAnimation) where T : Popup
    {
        if (Get<T>() is { IsShown: false } popup)
        {
            popup.Show(popupAnimation);
        }
    }

    /// <summary>Hides the screen of type T when it is registered and shown.</summary>
    public void Hide<T>(PopupAnimation popupAnimation) where T : Popup
    {
        if (Get<T>() is { IsShown: true } popup)
        {
            popup.Hide(popupAnimation);
        }
    }

    /// <summary>Hides every open screen at once, also those on their way out.</summary>
    public void HideAll()
    {
        foreach (var popup in _dictionary.Popups)
        {
            if (popup.IsActiveAndEnabled)
            {
                popup.Hide(PopupAnimation.None);
            }
        }
    }

    /// <summary>Remembers the open screens, replacing what was remembered before.</summary>
    public void SavePopups()
    {
        _savingPopups.Clear();
        foreach (var popup in _dictionary.Popups)
        {
            if (popup.IsShown)
            {
                _savingPopups.Add(popup);
            }
        }
    }

    /// <summary>Shows every remembered screen again, shown or not; the remembered set stays.</summary>
    public void LoadPopups()
    {
        foreach (var popup in _savingPopups.ToArray())
        {
            popup.Show(PopupAnimation.None);
        }
    }

    public void SetBlockUIState(bool isActive, BlockType blockType, bool useFetching, float timeDelay, Action? onComplete)
        => blockUI?.SetBlockUIState(isActive, blockType, useFetching, timeDelay, onComplete);

    public void SetTargetUI(bool isActive, TargetUIType targetUIType, RectTransform? targetTransform, float timeDelay)
        => blockUI?.SetTargetUI(isActive, targetUIType, targetTransform, timeDelay);

    /// <summary>Lifts an object onto the front canvas, above the blocker, keeping its world position.</summary>
    public void BringToFront(GameObject go)
    {
        if (canvasTransform2 is null)
        {
            return;
        }

        go.Transform.SetParent(canvasTransform2, keepWorldPose: true);
        Utility.SetLayerRecursively(go, UiLayers.FrontLayer(World));
    }

    /// <summary>Puts a lifted object back under <paramref name="rectTransform"/>, keeping its world position.</summary>
    public void BringBack(GameObject go, RectTransform rectTransform)
    {
        go.Transform.SetParent(rectTransform, keepWorldPose: true);
        Utility.SetLayerRecursively(go, UiLayers.BackLayer(World));
    }

    /// <summary>
    /// A floating notice of a term at a world position, in place of the one showing: one notice at a
    /// time. An empty term shows nothing and leaves the one showing.
    /// </summary>
    public void SpawnNotifyText(NoticeText content, Vector3 position)
    {
        if (content.IsEmpty || notifyTagItemPrefab is null || canvasTransform2 is null)
        {
            return;
        }

        ClearNotice();
        var go = World.Pool.SpawnLocal(notifyTagItemPrefab, canvasTransform2);
        if (go.GetComponent<NotifyTagItem>() is not { } item)
        {
            Log.Error($"Template {notifyTagItemPrefab} has no NotifyTagItem.");
            World.Pool.Despawn(go);
            return;
        }

        _notice = item;
        item.SetText(content);
        item.Action(position);
    }

    /// <summary>Takes away the notice showing, if any.</summary>
    public void ClearNotice()
    {
        if (_notice is { } shown && World.Pool.IsSpawned(shown.GameObject))
        {
            shown.Dismiss();
        }

        _notice = null;
    }

    /// <summary>A short touch effect where a finger touches the screen, outside levels.</summary>
    public void OnFingerDown(Finger finger)
    {
        if (finger.IsHover || touchPrefab is null || canvasTransform2 is null || IsLevelActive())
        {
            return;
        }

        var world = World;
        var view = UiView.Of(uiCamera2, UiContext.Of(world).ScreenSize);
        var point = canvasTransform2.ScreenPointToWorld(finger.ScreenPosition, view);
        var touch = world.Pool.Spawn(touchPrefab, point, 0f, canvasTransform2);
        world.Pool.Despawn(touch, TouchEffectSeconds);
    }

    protected override void Start()
    {
        if (IsDuplicate)
        {
            return;
        }

        if (canvasTransform is not null)
        {
            _dictionary.CreateAll(popupConfig.popups, Templates, canvasTransform);
        }
        else
        {
            Log.Error("The popup controller has no canvas: no screen is created.");
        }

        SetBlockUIState(false, BlockType.Black, false, 0f, null);
        if (GameController.IsTesting && canvasTransform is not null)
        {
            OpenConsole(canvasTransform);
        }

        Observer.Notify += SpawnNotifyText;
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
    }

    protected override void OnDestroy()
    {
        Observer.Notify -= SpawnNotifyText;
        if (_input is not null)
        {
            _input.FingerDown -= OnFingerDown;
        }
    }

    /// <summary>The developer console of a testing build; none in other builds.</summary>
    public PopupDebugConsole? DebugConsole { get; private set; }

    private TemplateRegistry Templates => templates ??= GamePrefabs.For(World);

    private static bool IsLevelActive() => LevelController.Instance?.currentLevel is { IsAlive: true, GameObject.ActiveInHierarchy: true };

    /// <summary>The developer console, above everything and outside the registry, and its record editor, above every screen.</summary>
    private void OpenConsole(RectTransform parent)
    {
        _dictionary.Append(nameof(PopupDebug), Templates, parent);
        var console = PopupRegistry.Create(popupConfig.popupDebugConsole, Templates, parent, ConsoleSortingOrder);
        DebugConsole = console as PopupDebugConsole;
        console?.Show(PopupAnimation.None);
    }
}
