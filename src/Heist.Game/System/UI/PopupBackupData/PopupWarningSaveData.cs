/*
 * Runs the confirmed cloud save behind a UI block and reports how it ended. The confirm button
 * starts Save through OnlineWork; a failed callback, an exception or missing services all end in
 * one failed flag, which picks between a notice and the completion event. The dialog hides on
 * either outcome.
 */
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Asks before the live record is copied to the cloud. A save that went through raises
/// <see cref="Observer.SaveDataComplete"/>; one that did not is told to the player and stamps nothing.
/// </summary>
public sealed class PopupWarningSaveData : Popup
{
    public const string SaveFailed = "The backup could not be saved. Try again later.";

    public void OnClickSaveData()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        SavePlayerDataToCloud();
    }

    public void SavePlayerDataToCloud() => OnlineWork.Forget(Save(), this);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    private async Task Save()
    {
        var popups = PopupController.Instance;
        popups?.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        var failed = false;
        try
        {
            if (ServicesController.Instance is { } services)
            {
                // A failure can arrive through this callback without an exception, so the flag is
                // read only after the await.
                await services.SavePlayerDataToCloud(failedAction: () => failed = true);
            }
            else
            {
                Log.Warning("No online services are running; nothing was saved to the cloud.");
                failed = true;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            failed = true;
        }
        finally
        {
            // The block is lifted before the outcome is raised: SaveDataComplete makes an enabled
            // PopupBackupData start a new preview with its own block, which a later release would
            // lift too early.
            popups?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        }

        if (failed)
        {
            Observer.Notify.Raise(SaveFailed, PopupSetting.NoticePosition);
        }
        else
        {
            Observer.SaveDataComplete.Raise();
        }

        Hide(PopupAnimation.ScaleFade);
    }
}
