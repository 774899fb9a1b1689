using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;

namespace Heist.Game;

/// <summary>
/// The thief's speech label: lines raised during a level wait in a queue and are shown one after
/// another, typed letter by letter with the typing sound at the start of each, held a moment and
/// then hidden. A level other than the tutorial opens with a line of <see cref="dialogConfig"/>.
///
/// Life cycle: creation listens to the level start and to the lines; the first frame starts the
/// queue (the opening line is already in it); destruction stops listening.
/// </summary>
public sealed class Dialog : Component
{
    public float delayTime = 0.04f;
    public float holdTime = 1f;
    public TextRenderer? dialogText;
    public DialogConfig dialogConfig = ConfigLibrary.Current.OpeningDialog;

    private readonly Queue<string> _dialogQueue = new();
    private bool _isPlaying;

    public bool IsPlaying => _isPlaying;

    /// <summary>Lines still waiting, first to be shown first.</summary>
    public IReadOnlyCollection<string> DialogQueue => _dialogQueue;

    /// <summary>Queues the opening line, which the first frame starts; none in the tutorial.</summary>
    public void OnStartLevel(Level level)
    {
        if (level.isTutorialLevel)
        {
            return;
        }

        var line = dialogConfig.GetRandomContent(GameText.For(World), World.Random);
        if (!string.IsNullOrEmpty(line))
        {
            _dialogQueue.Enqueue(line);
        }
    }

    public void OnDialog(string content)
    {
        if (string.IsNullOrEmpty(content))
        {
            return;
        }

        _dialogQueue.Enqueue(content);
        PlayDialog();
    }

    public void PlayDialog()
    {
        if (!_isPlaying && GameObject.ActiveInHierarchy)
        {
            StartRoutine(ProcessQueue());
        }
    }

    protected override void Awake()
    {
        dialogText?.GameObject.SetActive(false);
        Observer.StartLevel += OnStartLevel;
        Observer.OnDialog += OnDialog;
    }

    protected override void Start() => PlayDialog();

    protected override void OnDisable() => _isPlaying = false;

    protected override void OnDestroy()
    {
        Observer.StartLevel -= OnStartLevel;
        Observer.OnDialog -= OnDialog;
    }

    private System.Collections.IEnumerator ProcessQueue()
    {
        _isPlaying = true;
        while (_dialogQueue.Count > 0)
        {
            GameSounds.PlayFX(SoundName.Typing);
            yield return ShowDialog(_dialogQueue.Dequeue());
        }

        _isPlaying = false;
    }

    private System.Collections.IEnumerator ShowDialog(string content)
    {
        if (dialogText is null)
        {
            yield break;
        }

        dialogText.Text = string.Empty;
        dialogText.GameObject.SetActive(true);
        foreach (var (text, pauses) in DialogTyping.Steps(content))
        {
            dialogText.Text = text;
            if (pauses)
            {
                yield return new WaitForSeconds(delayTime);
            }
        }

        yield return new WaitForSeconds(holdTime);
        dialogText.Text = string.Empty;
        dialogText.GameObject.SetActive(false);
    }
}
