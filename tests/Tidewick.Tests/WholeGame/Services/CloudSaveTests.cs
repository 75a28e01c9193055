/*
 * Saves a win count of 3, deletes the local save folder and restarts, so the count can only come
 * back from a copy kept elsewhere.
 */
namespace Tidewick.Tests.WholeGame.Services;

public sealed class CloudSaveTests
{
    [Fact]
    public void Progress_comes_back_from_the_cloud_slot_when_the_save_folder_is_lost()
    {
        using var game = new TestGame();
        game.ToMainMenu();
        game.Save.progress.winCount = 3;
        game.Machine.SaveGameManager.SaveActiveGame();
        Directory.Delete(Path.Combine(game.Host.PersistentDataPath, "kelp_lantern"), recursive: true);

        game.Restart();
        game.ToMainMenu();

        Assert.Equal(3, game.Save.progress.winCount);
    }
}
