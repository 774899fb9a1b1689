using Heist.Engine.Localization;

namespace Heist.Game;

/// <summary>A language and the text style ("material", a style of content/fonts/styles.json) its labels take; none keeps the label's.</summary>
public sealed class LocalizeMaterial
{
    public string languageName = string.Empty;

    public string? material;
}

/// <summary>Which text style a label takes in each language, for labels that must look alike in every one.</summary>
public sealed class LocalizationMaterialConfig
{
    public List<LocalizeMaterial> localizedMaterials = new();

    /// <summary>The style of the first row with exactly this language name and a style; none without one.</summary>
    public string? GetMaterial(string language)
        => localizedMaterials.Find(row => string.Equals(row.languageName, language, StringComparison.Ordinal) && !string.IsNullOrEmpty(row.material))?.material;

    /// <summary>For the designer: one row per offered language, in the table's order, each without a style.</summary>
    public void GenerateLanguageList(Localizer localization)
    {
        localizedMaterials.Clear();
        foreach (var language in localization.EnabledLanguages)
        {
            localizedMaterials.Add(new LocalizeMaterial { languageName = language.Name });
        }
    }
}
