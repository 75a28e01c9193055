using System.Text.Json;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>
/// Owns the meta save: merges its local, legacy and cloud copies, writes it, and says what it has unlocked.
/// </summary>
public sealed class SaveGameManager : Component
{
    public const string CloudSaveName = "savegame";

    private const string FileName = "/savegame_main_game.json";
    private const string LegacyPathInject = "/../Kelp Lantern";
    private const string MergedMessage = "Merged save game with cloud save";
    private const int MaxMergedPerks = 3;

    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    /// <summary>
    /// Change it in place, then call <see cref="SaveActiveGame"/>. A merge replaces it, so do not keep it.
    /// </summary>
    public SaveGame ActiveSave { get; private set; } = new();

    private static IPlatformHandler? Cloud => Scene.Find<ActivePlatform>()?.GetActiveHandler();

    public void SaveActiveGame()
    {
        _fileSaver.SaveFile(FileName, ActiveSave);
        Cloud?.SaveGameToCloud(CloudSaveName, PlainJson.Write(ActiveSave));
    }

    public void DeleteSaveGame()
    {
        ActiveSave = new SaveGame();
        SaveActiveGame();
    }

    /// <summary>The whole catalogue, perks first.</summary>
    public ProgressionAugment[] GetAllProgressionAugments() =>
        [.. AugmentLoader.GetAllPerks(), .. AugmentLoader.GetAllProgressAugments()];

    public ProgressionAugment[] GetAllUnlockedProgress() => [.. GetAllProgressionAugments().Where(IsProgressUnlocked)];

    public Perk[] GetAllUnlockedPerks() => [.. GetAllUnlockedProgress().OfType<Perk>()];

    public ProgressionAugment[] GetAllUnlockedProgressionAugmentsNoPerks() =>
        [.. GetAllUnlockedProgress().Where(augment => augment is not Perk)];

    public bool IsProgressUnlocked(ProgressionAugment augment) =>
        ActiveSave.unlockedProgressUpgrades.Contains(augment.GetId());

    /// <summary>Makes exactly these the unlocked ones.</summary>
    public void UnlockListOfProgressionAugments(IEnumerable<ProgressionAugment> augments) =>
        ActiveSave.unlockedProgressUpgrades = [.. augments.Select(augment => augment.GetId())];

    /// <summary>What the player has earned but not yet been given.</summary>
    public ProgressionAugment[] GetNewProgressAugmentsToUnlock() =>
        [.. GetAllUnlockedAndUnlockableProgressUpgrades().Where(augment => !IsProgressUnlocked(augment))];

    /// <summary>Unlocks exactly what has been earned, and returns what is new of it. The caller saves.</summary>
    public ProgressionAugment[] MaybeUnlockNewProgress()
    {
        var gained = GetNewProgressAugmentsToUnlock();
        UnlockListOfProgressionAugments(GetAllUnlockedAndUnlockableProgressUpgrades());
        return gained;
    }

    public GameDifficulty[] GetUnlockedDifficulties() =>
        new ProgressionValues(GetAllUnlockedProgressionAugmentsNoPerks()).GetUnlockedDifficulties();

    /// <summary>Whether there is anything to choose before a run.</summary>
    public bool CanConfigureRun() => GetUnlockedDifficulties().Length > 1 || GetAllUnlockedPerks().Length > 0;

    protected override void OnEnabled()
    {
        SetSaveGame();
        Cloud?.RegisterSaveGameListener(OnCloudSaveChanged);
    }

    private static SaveGame GetLocalSaveFileAtFaultyLocation() =>
        new DefaultFileSaver(LegacyPathInject).GetFile<SaveGame>(FileName) ?? new SaveGame();

    private static SaveGame? ReadCloudSave(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? new SaveGame() : PlainJson.Read<SaveGame>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The cloud save is damaged: {exception.Message}");
            return null;
        }
    }

    private SaveGame GetLocalSaveFile() => _fileSaver.GetFile<SaveGame>(FileName) ?? new SaveGame();

    /// <summary>The files count at once, and the cloud's copy whenever it arrives.</summary>
    private void SetSaveGame()
    {
        ActiveSave = GetLocalSaveFile();
        MergeIn(GetLocalSaveFileAtFaultyLocation());
        if (Cloud is { } cloud)
            LoadGameFromCloud(cloud).LogFailure();
    }

    private IEnumerable<ProgressionAugment> GetAllUnlockedAndUnlockableProgressUpgrades() =>
        GetAllProgressionAugments().Where(augment => augment.IsUnlocked(ActiveSave));

    private void MergeIn(SaveGame other) => ActiveSave = SaveGame.Merge(ActiveSave, other, MaxMergedPerks);

    private void MergeSave(SaveGame other)
    {
        MergeIn(other);
        SaveActiveGame();
    }

    private async Task LoadGameFromCloud(IPlatformHandler cloud)
    {
        if (ReadCloudSave(await cloud.LoadGameFromCloud(CloudSaveName)) is not { } cloudSave)
            return;

        MergeIn(cloudSave);
        Log.Info(MergedMessage);
        Log.Info("Merged " + PlainJson.Write(cloudSave));
        Log.Info("Merged " + PlainJson.Write(ActiveSave));
    }

    private void OnCloudSaveChanged(string? text)
    {
        if (ReadCloudSave(text) is not { } cloudSave)
            return;

        MergeSave(cloudSave);
        Log.Info(MergedMessage);
    }
}
