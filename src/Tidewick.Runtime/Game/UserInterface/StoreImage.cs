using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The emblem of a store.</summary>
public sealed record StoreImage(Store store, Sprite sprite);
