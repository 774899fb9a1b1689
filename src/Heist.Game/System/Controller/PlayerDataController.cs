using System.Numerics;

namespace Heist.Game;

/// <summary>
/// Loads the player record before the first scene and saves it whenever the application loses or
/// regains focus, is paused or resumed, or quits, and whenever progress is made (<see cref="SaveProgress"/>).
/// Gives a first-time player the starter mask and car.
/// A first run stays first for the whole process, while the copy on disk says otherwise whenever the
/// application is in the background or has quit.
///
/// Life cycle: the creation hook gives the starter goods; the first frame tells the player in a notice when
/// the start-up load could not read the save, where the run goes on from and where the unreadable copy is kept.
/// </summary>
public sealed class PlayerDataController : SingletonDontDestroy<PlayerDataController>
{
    public const string FromBackupTerm = "Your save could not be read, so the game goes on from its backup.<br>The unreadable copy is kept at<br>{value}";

    public const string NewRecordTerm = "Your save could not be read, so the game starts anew.<br>The unreadable copy is kept at<br>{value}";

    private static bool s_isFetchPlayerDataSucceed;

    /// <summary>A focus loss of a first run cleared the first-run flag; never cleared during a run.</summary>
    private bool _cacheFirstPlaying;

    /// <summary>
    /// The start-up load: the host calls it before the first scene, before any other game code. Saving is
    /// allowed afterwards unless an unreadable save file had to be left where it is.
    /// </summary>
    public static void Initialize() => s_isFetchPlayerDataSucceed = Data.LoadData();

    /// <summary>Saves the live record, unless the start-up load forbade it.</summary>
    public void SaveData()
    {
        if (s_isFetchPlayerDataSucceed)
        {
            Data.SaveData();
        }
    }

    /// <summary>
    /// Saves the progress just made (a play's stored result, a paid reward), so that a crash takes no more
    /// than the play in progress. The copy on disk says the run is not the first, as after a quit, while
    /// the live record keeps what it says. Not done when the start-up load forbade saving.
    /// </summary>
    public void SaveProgress()
    {
        var record = Data.PlayerData;
        var isFirstPlaying = record.IsFirstPlaying;
        record.IsFirstPlaying = false;
        SaveData();
        record.IsFirstPlaying = isFirstPlaying;
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        var record = Data.PlayerData;
        if (record.IsFirstPlaying)
        {
            record.Inventory.AddMask(ThiefMaskType.PaperBag);
            record.Inventory.AddCar(CarType.Van);
        }
    }

    protected override void Start()
    {
        if (IsDuplicate || Data.LoadProblem is not { } problem)
        {
            return;
        }

        var term = problem.FromBackup ? FromBackupTerm : NewRecordTerm;
        PopupController.Instance?.SpawnNotifyText(new NoticeText(term, string.Join(", ", problem.KeptAt)), Vector3.Zero);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!s_isFetchPlayerDataSucceed)
        {
            return;
        }

        var record = Data.PlayerData;
        if (!hasFocus && record.IsFirstPlaying)
        {
            record.IsFirstPlaying = false;
            _cacheFirstPlaying = true;
        }
        else if (hasFocus && _cacheFirstPlaying)
        {
            record.IsFirstPlaying = true;
        }

        Data.SaveData();
    }

    protected override void OnApplicationPause(bool paused) => SaveData();

    protected override void OnApplicationQuit()
    {
        if (!s_isFetchPlayerDataSucceed)
        {
            return;
        }

        Data.PlayerData.IsFirstPlaying = false;
        Data.SaveData();
    }
}
