using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The level's half of the first level's lessons: it shows and hides the yard's hints, moves the thief
/// between layers, stops and runs the clock, and asks the in-game display for the screen's half. Each
/// step runs once and only right after the step before it; an arrest puts the thief back at its start
/// and the lessons go on from where they were.
///
/// Life cycle: creation keeps the start positions; the first frame stops the clock, hides the hints,
/// finds the display and listens to every step's event; destruction stops listening.
/// </summary>
public sealed class FirstTutorial : Component
{
    public Level? currentLevel;
    public Player? player;
    public GameObject? tutorialCamera;
    public Car? car;
    public GameObject? firstObject;
    public GameObject? carGround;
    public GameObject? lastObject;
    public GameObject? wallObject;
    public GameObject? tutorialPart4;
    public GameObject? tutorialPart5;
    public GameObject? tutorialPart6;
    public GameObject? tutorialPart10;
    public GameObject? tutorialPart11;

    private PopupInGame? _popupInGame;
    private Vector3 _playerPosition;
    private Vector3 _lastObjectPosition;
    private int _step;

    /// <summary>The last step run; 0 before the first.</summary>
    public int Step => _step;

    public void StartTutorialPart1()
    {
        if (!Advance(0, 1))
        {
            return;
        }

        firstObject?.SetActive(false);
        _popupInGame?.Show(PopupAnimation.None);
        _popupInGame?.SetupTutorialPart1();
    }

    public void StartTutorialPart4()
    {
        if (!Advance(1, 4))
        {
            return;
        }

        Observer.OnStartTutorialPart4 -= StartTutorialPart4;
        firstObject?.SetActive(true);
        MoveThiefTo(GameLayers.TutorialObject);
        tutorialPart4?.SetActive(true);
    }

    public void StartTutorialPart5()
    {
        if (!Advance(4, 5))
        {
            return;
        }

        Observer.OnStartTutorialPart5 -= StartTutorialPart5;
        tutorialPart4?.SetActive(false);
        tutorialPart5?.SetActive(true);
        _popupInGame?.StartTutorialPart5();
    }

    public void StartTutorialPart6()
    {
        if (!Advance(5, 6))
        {
            return;
        }

        Observer.OnStartTutorialPart6 -= StartTutorialPart6;
        tutorialPart5?.SetActive(false);
        tutorialPart6?.SetActive(true);
        _popupInGame?.StartTutorialPart6();
    }

    public void StartTutorialPart7()
    {
        if (!Advance(6, 7))
        {
            return;
        }

        Observer.OnStartTutorialPart7 -= StartTutorialPart7;
        MoveThiefTo(GameLayers.Player);
        tutorialPart6?.SetActive(false);
        _popupInGame?.StartTutorialPart7();
    }

    public void StartTutorialPart10()
    {
        if (!Advance(7, 10))
        {
            return;
        }

        if (currentLevel is not null)
        {
            currentLevel.StopTime = false;
        }

        tutorialPart10?.SetActive(true);
        SetCarGroundLayer();
        Observer.OnStartTutorialPart10 -= StartTutorialPart10;
    }

    public void StartTutorialPart11()
    {
        if (!Advance(10, 11))
        {
            return;
        }

        tutorialPart10?.SetActive(false);
        tutorialPart11?.SetActive(true);
    }

    public void StartTutorialPart12()
    {
        if (!Advance(11, 12))
        {
            return;
        }

        tutorialPart11?.SetActive(false);
        if (currentLevel is not null)
        {
            currentLevel.StopTime = true;
        }

        _popupInGame?.SetupTutorialPart12();
        Observer.OnStartTutorialPart12 -= StartTutorialPart12;
    }

    /// <summary>After an arrest: what is held is dropped, the thief and the last object are back at their starts.</summary>
    public void OnResetTutorial()
    {
        if (player is not null)
        {
            if (player.CurrentGrabbedObject is not null)
            {
                player.DropObject();
            }

            player.Transform.Position = _playerPosition;
        }

        if (lastObject is not null)
        {
            lastObject.SetActive(true);
            lastObject.Transform.Position = _lastObjectPosition;
        }

        SetCarGroundLayer();
    }

    public void WinLevel(Level level) => wallObject?.SetActive(false);

    protected override void Awake()
    {
        currentLevel ??= GetComponentInParent<Level>(includeInactive: true);
        _playerPosition = player?.Transform.Position ?? Vector3.Zero;
        _lastObjectPosition = lastObject?.Transform.Position ?? Vector3.Zero;
    }

    protected override void Start()
    {
        if (currentLevel is not null)
        {
            currentLevel.StopTime = true;
        }

        foreach (var hidden in new[] { tutorialPart4, tutorialPart5, tutorialPart6, tutorialPart10, tutorialPart11, lastObject })
        {
            hidden?.SetActive(false);
        }

        _popupInGame = PopupController.Instance?.Get<PopupInGame>();
        Observer.OnIntroductionEnd += StartTutorialPart1;
        Observer.OnStartTutorialPart4 += StartTutorialPart4;
        Observer.OnStartTutorialPart5 += StartTutorialPart5;
        Observer.OnStartTutorialPart6 += StartTutorialPart6;
        Observer.OnStartTutorialPart7 += StartTutorialPart7;
        Observer.OnStartTutorialPart10 += StartTutorialPart10;
        Observer.OnStartTutorialPart12 += StartTutorialPart12;
        Observer.OnArchiveTarget += StartTutorialPart11;
        Observer.OnResetTutorial += OnResetTutorial;
        Observer.WinLevel += WinLevel;
    }

    protected override void OnDestroy()
    {
        Observer.OnIntroductionEnd -= StartTutorialPart1;
        Observer.OnStartTutorialPart4 -= StartTutorialPart4;
        Observer.OnStartTutorialPart5 -= StartTutorialPart5;
        Observer.OnStartTutorialPart6 -= StartTutorialPart6;
        Observer.OnStartTutorialPart7 -= StartTutorialPart7;
        Observer.OnStartTutorialPart10 -= StartTutorialPart10;
        Observer.OnStartTutorialPart12 -= StartTutorialPart12;
        Observer.OnArchiveTarget -= StartTutorialPart11;
        Observer.OnResetTutorial -= OnResetTutorial;
        Observer.WinLevel -= WinLevel;
    }

    /// <summary>Moves on to <paramref name="step"/> only straight after <paramref name="after"/>.</summary>
    private bool Advance(int after, int step)
    {
        if (_step != after)
        {
            return false;
        }

        _step = step;
        return true;
    }

    private void MoveThiefTo(string layer)
    {
        if (player is not null)
        {
            Utility.SetLayerRecursively(player.GameObject, GameLayers.Index(layer));
        }
    }

    private void SetCarGroundLayer()
    {
        if (carGround is not null)
        {
            Utility.SetLayerRecursively(carGround, GameLayers.Index(GameLayers.CarGround));
        }
    }
}
