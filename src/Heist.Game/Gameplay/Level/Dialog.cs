using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The thief's speech label: lines raised during a level wait in a queue and are shown one after
/// another, typed letter by letter with the typing sound at the start of each, held a moment and
/// then hidden. A level other than the tutorial opens with a line of <see cref="dialogConfig"/>.
/// Near an end of the map the line moves sideways to stay inside the camera's view.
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

    private const float EdgeMargin = 0.4f;

    private static readonly EstimatedTextMeasurer s_widths = new();

    private readonly Queue<string> _dialogQueue = new();
    private bool _isPlaying;
    private float _halfWidth;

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

    protected override void LateUpdate() => KeepInView();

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
        _halfWidth = HalfWidthOf(content, dialogText);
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

    /// <summary>About half the width the whole line takes, as wrapped at the label's width.</summary>
    private static float HalfWidthOf(string content, TextRenderer line)
        => TextLayouter.Layout(RichTextParser.Parse(DialogTyping.Typed(content)), s_widths, line.FontSize, line.MaxWidth).Width / 2f;

    private void KeepInView()
    {
        if (dialogText is not { } line || !line.GameObject.ActiveSelf || LevelController.Instance?.currentLevel?.CameraGameplay?.ViewSpan() is not { } view)
        {
            return;
        }

        var (left, right) = view;
        var x = Transform.Position.X;
        var reach = _halfWidth + EdgeMargin;
        var position = line.Transform.Position;
        line.Transform.Position = position with { X = right - left > 2f * reach ? Math.Clamp(x, left + reach, right - reach) : x };
    }
}
