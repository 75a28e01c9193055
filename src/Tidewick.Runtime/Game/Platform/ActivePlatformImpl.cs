using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Signs in at the store when the game starts, and then introduces the player to the backend.</summary>
public sealed class ActivePlatformImpl : ActivePlatform
{
    private IPlatformHandler? _activeHandler;

    public IStoreClient StoreClient { get; init; } = new LocalStore();

    public override IPlatformHandler GetActiveHandler() =>
        _activeHandler ??= new GooglePlayPlatformHandler(StoreClient);

    public void Initialize() => InitializeInBackend().LogFailure();

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() => GetActiveHandler().Deinitialize();

    private async Task InitializeInBackend()
    {
        if (!await GetActiveHandler().Initialize())
            _activeHandler = new FallbackPlatformHandler();

        var user = await GetActiveHandler().GetUserName();
        try
        {
            await Backend.Client.Identify(user.GetPlatformString(), user.id);
            await Backend.Client.SetPlayerProp(new Prop(BackendPlayer.UsernameProp, user.username));
        }
        catch (ServiceException)
        {
            // The game plays on unknown to the backend, which decides what the later calls answer. Any other failure
            // is a fault of the game's own, and is logged.
        }
    }
}
