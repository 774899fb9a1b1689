using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Lines the thief may say; an empty term is a line of silence.</summary>
public sealed class DialogConfig
{
    public List<string> contents = new();

    /// <summary>Any line, each as likely, logged and translated; empty, logged, when there is none.</summary>
    public string GetRandomContent(Localizer localizer, GameRandom? random = null)
    {
        if (contents.Count == 0)
        {
            Log.Error("<color=Red>Missing dialog lines</color>");
            return string.Empty;
        }

        var term = contents[RandomSource.Or(random).Range(0, contents.Count)];
        Log.Info(term);
        return localizer.Translate(term);
    }
}
