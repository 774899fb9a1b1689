using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Gives the label on its object the text style its language needs, from <see cref="localizationMaterialConfig"/>;
/// without a row for the language the label keeps its style.
///
/// Life cycle: creation takes the label; enable applies the style and follows language changes until disable.
/// </summary>
public sealed class LocalizeWithCustomMaterial : Component
{
    public LocalizationMaterialConfig? localizationMaterialConfig;

    private Label? _tmp;
    private Localizer? _localization;

    public void ApplyCustomMaterial()
    {
        if (_tmp is not null && _localization is not null && localizationMaterialConfig?.GetMaterial(_localization.CurrentLanguage) is { } material)
        {
            _tmp.StyleName = material;
        }
    }

    protected override void Awake() => _tmp = GetComponent<Label>();

    protected override void OnEnable()
    {
        _localization = GameText.For(World);
        _localization.LanguageChanged += OnLanguageChanged;
        ApplyCustomMaterial();
    }

    protected override void OnDisable()
    {
        if (_localization is not null)
        {
            _localization.LanguageChanged -= OnLanguageChanged;
        }
    }

    private void OnLanguageChanged(Language language) => ApplyCustomMaterial();
}
