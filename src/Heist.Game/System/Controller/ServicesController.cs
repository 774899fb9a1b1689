using System.Globalization;
using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Heist.Services;
using Heist.Services.Backend;
using Heist.Services.Identity;

namespace Heist.Game;

/// <summary>
/// The player's online identity and what hangs on it: sign-in, the backend player and its display
/// name, the gold leaderboard and the cloud copy of the player record. Screens test
/// <see cref="GoogleSignInUser"/> to know whether the player is signed in. Every operation hands its
/// results to the main thread and ends by calling its callbacks, after success and failure alike.
///
/// Life cycle: creation names a first-time player, then starts the backend and signs in silently, work
/// that goes on across frames.
/// </summary>
public sealed class ServicesController : SingletonDontDestroy<ServicesController>
{
    public const int FirstNameNumberMin = 1_000_000_000;

    /// <summary>The scene may give another table.</summary>
    public ServiceConfig serviceConfig = ConfigLibrary.Current.Services;

    private GameServices? _services;

    /// <summary>The signed-in player, or none; the backend may still have refused them.</summary>
    public SignedInUser? GoogleSignInUser { get; private set; }

    private bool BackendSignedIn => _services?.Backend.Authentication.IsSignedIn == true;

    /// <summary>Signs in when nobody is, otherwise signs out of both the sign-in and the backend.</summary>
    public void SignInWithGoogle()
    {
        if (_services is not { } services)
        {
            return;
        }

        if (GoogleSignInUser is null)
        {
            OnlineWork.Forget(SignIn(services), this);
            return;
        }

        services.SignIn.SignOut();
        services.Backend.Authentication.SignOut();
        GoogleSignInUser = null;
        Observer.SignOutGoogleComplete.Raise();
    }

    /// <summary>A silent sign-in; true when it succeeded.</summary>
    public async Task<bool> GetGoogleSignInUser()
    {
        if (_services is null)
        {
            return false;
        }

        var result = await _services.SignIn.SignInSilentlyAsync();
        if (!result.Succeeded)
        {
            Log.Info(result.Message);
            return false;
        }

        GoogleSignInUser = result.Value;
        return true;
    }

    /// <summary>Sends the record's name to the backend.</summary>
    public async Task UpdatePlayerName(Action? failedAction = null, Action? succeedAction = null)
    {
        var result = await SendPlayerName();
        if (result.Succeeded)
        {
            Log.Info("Player name updated successfully!");
            OnlineWork.Call(succeedAction, this);
        }
        else
        {
            Log.Warning($"Failed to update player name: {result.Message}");
            OnlineWork.Call(failedAction, this);
        }
    }

    /// <summary>Posts the record's gold with its name and avatar mask, sending the name first when signed in.</summary>
    public async Task UploadScoreGoldRank(Action? completeAction = null)
    {
        try
        {
            if (_services is not { } services)
            {
                Log.Error("Failed to upload score via ContinueWith. Error: no game services are installed.");
                return;
            }

            if (BackendSignedIn && await SendPlayerName() is { Succeeded: false } name)
            {
                Log.Warning($"Failed to update player name: {name.Message}");
            }

            var record = Data.PlayerData;
            var metadata = PlayerRankMetadata.Write(new PlayerRankData(record.PlayerName ?? string.Empty, record.PlayerAvatar));
            var result = await services.Backend.Leaderboards.SubmitScoreAsync(serviceConfig.goldRankId, record.CurrentGold, metadata);
            if (result is { Succeeded: true, Value: { } entry })
            {
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Score uploaded! Rank: {entry.Rank}, Score: {entry.Score}"));
            }
            else
            {
                Log.Error($"Failed to upload score via ContinueWith. Error: {result.Message}");
            }
        }
        finally
        {
            OnlineWork.Call(completeAction, this);
        }
    }

    /// <summary>
    /// The best <paramref name="count"/> rows in rank order, names escaped for labels. A row whose metadata
    /// names no known mask shows the first mask; a failure answers no rows.
    /// </summary>
    public async Task<List<PlayerRankDataInfo>> FetchTopPlayerData(int count, Action? succeedAction = null, Action? failedAction = null)
    {
        var rows = new List<PlayerRankDataInfo>();
        var result = _services is { } services
            ? await services.Backend.Leaderboards.GetTopScoresAsync(serviceConfig.goldRankId, count)
            : Unavailable<IReadOnlyList<LeaderboardEntry>>();
        if (result is not { Succeeded: true, Value: { } entries })
        {
            Log.Error($"Failed to fetch leaderboard data: {result.Message}");
            OnlineWork.Call(failedAction, this);
            return rows;
        }

        foreach (var entry in entries)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Rank: {entry.Rank}, Score: {entry.Score}, PlayerID: {entry.PlayerId}"));
            rows.Add(Row(entry));
        }

        OnlineWork.Call(succeedAction, this);
        return rows;
    }

    /// <summary>
    /// Copies the live record to the signed-in player's cloud slot, stamping <see cref="PlayerData.LastBackupData"/>.
    /// A save that does not happen keeps the previous stamp and calls <paramref name="failedAction"/>;
    /// <paramref name="completeAction"/> is called last in every case.
    /// </summary>
    public async Task SavePlayerDataToCloud(Action? completeAction = null, Action? failedAction = null)
    {
        try
        {
            var result = BackendSignedIn ? await SaveLiveRecord() : NotSignedIn<string>();
            if (result.Succeeded)
            {
                Log.Info("Save Player Data successful");
                return;
            }

            Log.Warning($"Failed to save player data to cloud:\n{result}");
            OnlineWork.Call(failedAction, this);
        }
        finally
        {
            OnlineWork.Call(completeAction, this);
        }
    }

    /// <summary>
    /// Fills <paramref name="playerDataReceive"/> in place from the signed-in player's cloud slot: members the
    /// copy names replace the record's, the others stay. A copy that fails its checks changes nothing.
    /// Answers whether a copy was read into the record.
    /// </summary>
    public async Task<bool> LoadPlayerDataFromCloud(PlayerData playerDataReceive, Action? completeAction = null)
    {
        try
        {
            var result = BackendSignedIn ? await _services!.Backend.CloudSave.LoadAsync() : NotSignedIn<string>();
            if (result.Status == ServiceStatus.NotFound)
            {
                Log.Info("No player data found in cloud. First time player?");
                return false;
            }

            if (result is not { Succeeded: true, Value: { } text })
            {
                Log.Warning($"Failed to load player data from cloud:\n{result}");
                return false;
            }

            if (CloudRecord.ReadInto(playerDataReceive, text, ConfigLibrary.For(World).Map) is { } problem)
            {
                Log.Warning($"Failed to load player data from cloud:\n{problem}");
                return false;
            }

            Log.Info("Load Player Data successful");
            return true;
        }
        finally
        {
            OnlineWork.Call(completeAction, this);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        var record = Data.PlayerData;
        if (record.IsFirstPlaying && string.IsNullOrEmpty(record.PlayerName))
        {
            record.PlayerName = string.Create(CultureInfo.InvariantCulture, $"player_{World.Random.Range(FirstNameNumberMin, int.MaxValue)}");
        }

        _services = GameServices.For(this);
        if (_services is not null)
        {
            OnlineWork.Forget(StartUp(_services), this);
        }
    }

    private async Task StartUp(GameServices services)
    {
        var backend = await services.Backend.InitialiseAsync();
        if (!backend.Succeeded)
        {
            Log.Error($"The backend did not start: {backend.Message}");
            return;
        }

        if (await GetGoogleSignInUser() && GoogleSignInUser is { } user)
        {
            var result = await services.Backend.Authentication.SignInWithIdTokenAsync(user.IdToken);
            ReportAuthentication(result, "Signed in silently with Google: ", "Silent Google sign-in failed: ");
        }
    }

    private async Task SignIn(GameServices services)
    {
        var signIn = await services.SignIn.SignInAsync();
        if (signIn is not { Succeeded: true, Value: { } user })
        {
            Log.Error($"Google Sign-In failed or canceled: {signIn.Message}");
            return;
        }

        GoogleSignInUser = user;
        var result = await services.Backend.Authentication.SignInWithIdTokenAsync(user.IdToken);
        ReportAuthentication(result, "Signed in with Google. Player ID: ", "Google authentication failed: ");
        Observer.SignInGoogleComplete.Raise(user);
    }

    private static void ReportAuthentication(ServiceResult<string> authentication, string succeeded, string failed)
    {
        if (authentication.Succeeded)
        {
            Log.Info(succeeded + authentication.Value);
        }
        else
        {
            Log.Error(failed + authentication.Message);
        }
    }

    private Task<ServiceResult> SendPlayerName()
        => _services is { } services
            ? services.Backend.Authentication.UpdatePlayerNameAsync(Data.PlayerData.PlayerName ?? string.Empty)
            : Task.FromResult(ServiceResult.Failure(ServiceStatus.Failed, "No game services are installed."));

    /// <summary>The stamp goes into the copy; a failed save puts the previous one back, unless a later save changed it.</summary>
    private async Task<ServiceResult> SaveLiveRecord()
    {
        var record = Data.PlayerData;
        var previous = record.LastBackupData;
        var stamp = Utility.ToTimeStamp(Time.UtcNow);
        record.LastBackupData = stamp;
        ServiceResult result;
        try
        {
            result = await _services!.Backend.CloudSave.SaveAsync(CloudRecord.Write(record));
        }
        catch (InvalidDataException e)
        {
            result = ServiceResult.Failure(ServiceStatus.Failed, e.Message);
        }

        if (!result.Succeeded && record.LastBackupData == stamp)
        {
            record.LastBackupData = previous;
        }

        return result;
    }

    private static PlayerRankDataInfo Row(LeaderboardEntry entry)
    {
        var mask = PlayerRankMetadata.ReadMask(entry.Metadata);
        if (mask is null)
        {
            Log.Warning($"Leaderboard row of {entry.PlayerId} names no known mask; it shows the default one.");
        }

        var gold = (int)Math.Clamp(Math.Truncate(entry.Score), 0, int.MaxValue);
        return new PlayerRankDataInfo(entry.PlayerId, RichTextEscape.Escape(entry.PlayerName), mask ?? default, gold);
    }

    private static ServiceResult<T> NotSignedIn<T>() => ServiceResult<T>.Failure(ServiceStatus.Rejected, "No player is signed in to the backend.");

    private static ServiceResult<T> Unavailable<T>() => ServiceResult<T>.Failure(ServiceStatus.Failed, "No game services are installed.");
}
