using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Asks before the cloud copy replaces the live record. A load that brought a copy in raises
/// <see cref="Observer.LoadDataComplete"/> and stamps the load time; a missing or failed one is told to the
/// player and stamps nothing.
/// </summary>
public sealed class PopupWarningLoadData : Popup
{
    public const string LoadFailed = "No backup could be loaded from the cloud.";

    public void OnClickLoadData()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        LoadPlayerDataFromCloud();
    }

    public void LoadPlayerDataFromCloud() => OnlineWork.Forget(Load(), this);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    private async Task Load()
    {
        var popups = PopupController.Instance;
        popups?.SetBlockUIState(true, BlockType.Black, true, 0f, null);
        var loaded = false;
        try
        {
            if (ServicesController.Instance is { } services)
            {
                loaded = await services.LoadPlayerDataFromCloud(Data.PlayerData);
            }
            else
            {
                Log.Warning("No online services are running; nothing was loaded from the cloud.");
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        finally
        {
            popups?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        }

        if (!loaded)
        {
            Observer.Notify.Raise(LoadFailed, PopupSetting.NoticePosition);
            Hide(PopupAnimation.ScaleFade);
            return;
        }

        Observer.LoadDataComplete.Raise();
        Hide(PopupAnimation.ScaleFade);
        Data.PlayerData.LastLoadData = Utility.ToTimeStamp(Time.UtcNow);
    }
}
