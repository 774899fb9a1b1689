using System.Collections;
using Heist.Engine.Logging;
using Heist.Engine.Routines;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The player-record editor of testing builds: the live record as indented JSON, written back as the
/// new record on Update. Text that is not a record keeps the editor open with the reason, and the
/// record and its file stay as they were.
/// </summary>
public sealed class PopupDebug : Popup
{
    public InputField? inputField;
    public Label? messageText;

    private bool _updating;

    public override void BeforeShow()
    {
        base.BeforeShow();
        PopupController.Instance?.Hide<PopupUI>(PopupAnimation.None);
        inputField?.SetTextWithoutNotify(PlayerDataJson.Write(Data.PlayerData));
        ShowMessage(string.Empty);
    }

    public void OnClickUpdate()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (!_updating)
        {
            StartRoutine(WriteBack(inputField?.Text ?? string.Empty));
        }
    }

    private IEnumerator WriteBack(string json)
    {
        _updating = true;
        var update = Data.UpdateData(json);
        yield return new WaitUntil(() => update.IsCompleted);
        _updating = false;
        if (!update.IsCompletedSuccessfully)
        {
            var reason = update.Exception?.GetBaseException().Message ?? "The update was cancelled.";
            Log.Warning($"The record editor kept its text: {reason}");
            ShowMessage(reason);
            yield break;
        }

        PopupController.Instance?.Show<PopupUI>(PopupAnimation.None);
        Hide(PopupAnimation.None);
    }

    private void ShowMessage(string text)
    {
        if (messageText is not null)
        {
            messageText.Text = text;
        }
    }
}
