using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The cloud backup: a preview of the copy in the cloud (currencies, counts of cars, masks and item kinds,
/// the time of that backup) and the save and load buttons, each held back 30 minutes after the live
/// record's last save or load. The preview is read into a record of its own, never the live one.
///
/// Life cycle: every show reads the preview; while enabled, every finished save or load reads it again.
/// </summary>
public sealed class PopupBackupData : Popup
{
    public Label? totalGoldText;
    public Label? totalDiamondText;
    public Label? totalChipText;
    public Label? totalCarText;
    public Label? totalMaskText;
    public Label? totalItemText;
    public LocalizedTerm? lastUpdateDataText;
    public CustomButton? btnSave;
    public CustomButton? btnLoad;

    private readonly PlayerData _playerData = new();

    public override void BeforeShow()
    {
        base.BeforeShow();
        LoadPlayerDataPreviewFromCloud();
    }

    public void LoadPlayerDataPreviewFromCloud() => OnlineWork.Forget(Preview(), this);

    public void OnClickSaveData()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupWarningSaveData>(PopupAnimation.ScaleFade);
    }

    public void OnClickLoadData()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupWarningLoadData>(PopupAnimation.ScaleFade);
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.SaveDataComplete += LoadPlayerDataPreviewFromCloud;
        Observer.LoadDataComplete += LoadPlayerDataPreviewFromCloud;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.SaveDataComplete -= LoadPlayerDataPreviewFromCloud;
        Observer.LoadDataComplete -= LoadPlayerDataPreviewFromCloud;
    }

    private async Task Preview()
    {
        var popups = PopupController.Instance;
        popups?.SetBlockUIState(true, BlockType.Black, true, 0f, null);
        try
        {
            if (ServicesController.Instance is { } services)
            {
                await services.LoadPlayerDataFromCloud(_playerData);
            }
            else
            {
                Log.Warning("No online services are running; the backup shows no cloud copy.");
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

        ShowPreview();
    }

    private void ShowPreview()
    {
        var inventory = _playerData.Inventory;
        Show(totalGoldText, _playerData.CurrentGold);
        Show(totalDiamondText, _playerData.CurrentDiamond);
        Show(totalChipText, _playerData.CurrentChip);
        Show(totalCarText, inventory.CarData.Count);
        Show(totalMaskText, inventory.MaskData.Count);
        Show(totalItemText, inventory.SpecialItemData.Count);
        lastUpdateDataText?.Set("Last backup: {value}", _playerData.LastBackupData);

        var live = Data.PlayerData;
        var now = Time.UtcNow;
        btnSave?.interactable = BackupWait.IsOver(live.LastBackupData, now);
        btnLoad?.interactable = BackupWait.IsOver(live.LastLoadData, now);
    }

    private static void Show(Label? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
