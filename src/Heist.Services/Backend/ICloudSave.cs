namespace Heist.Services.Backend;

/// <summary>The signed-in player's one cloud save slot. Rejected without a signed-in player.</summary>
public interface ICloudSave
{
    /// <summary>Replaces the slot's text (up to <see cref="LocalCloudSave.MaxLength"/> characters).</summary>
    Task<ServiceResult> SaveAsync(string text);

    /// <summary>The slot's text; <see cref="ServiceStatus.NotFound"/> when nothing was ever saved.</summary>
    Task<ServiceResult<string>> LoadAsync();
}
