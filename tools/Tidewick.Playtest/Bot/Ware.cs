using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot;

/// <summary>A card on a goblin's screen, with the number on its price tag.</summary>
public sealed record Ware(IAugment Card, int Price);
