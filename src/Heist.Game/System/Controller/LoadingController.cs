using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.Scenes;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The loading scene's bar. On its first frame it loads "GameplayScene" in the background with the
/// activation held back and fills the bar over <see cref="timeLoading"/> seconds (out-quad), the label
/// showing the percentage; when the bar is full the gameplay scene may activate.
/// </summary>
public sealed class LoadingController : Component
{
    public const string GameplaySceneName = "GameplayScene";

    /// <summary>Seconds the bar takes to fill.</summary>
    public float timeLoading = 5f;

    public Image? progressBar;

    /// <summary>Shows <see cref="loadingTerm"/> with the percentage as its "value".</summary>
    public Label? loadingText;

    public string loadingTerm = TermParameter.Value + "%";

    /// <summary>Translates <see cref="loadingTerm"/>; without one the term is shown as written.</summary>
    public Localizer? localizer;

    private SceneLoadOperation? _sceneOperation;
    private float _fill;

    protected override void Start()
    {
        _sceneOperation = World.Scenes.LoadAsync(GameplaySceneName);
        _sceneOperation.AllowSceneActivation = false;
        _fill = 0f;
        ShowProgress();
        Tween.To(() => _fill, value => _fill = value, 1f, timeLoading)
            .SetTarget(this)
            .OnUpdate(ShowProgress)
            .OnComplete(OnBarFull);
    }

    /// <summary>The daily notifications are set up once the bar is full, just before the game scene comes up.</summary>
    private void OnBarFull()
    {
        NotificationController.Instance?.ManualInitialize();
        _sceneOperation!.AllowSceneActivation = true;
    }

    private void ShowProgress()
    {
        if (progressBar is not null)
        {
            progressBar.FillAmount = _fill;
        }

        if (loadingText is not null)
        {
            var percent = ((int)(_fill * 100f)).ToString(CultureInfo.InvariantCulture);
            loadingText.Text = localizer?.Translate(loadingTerm, percent) ?? TermParameter.Fill(loadingTerm, percent);
        }
    }
}
