namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>The screen that a goblin's offer opens: the shop, the shredder or the cursed cards.</summary>
public interface IGoblinScreen
{
    /// <summary>Called once, as soon as the screen's scene has loaded.</summary>
    void Open(Customer goblin);
}
