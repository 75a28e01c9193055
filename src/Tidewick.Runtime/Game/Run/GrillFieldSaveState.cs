namespace Tidewick.Runtime.Game.Run;

/// <summary>A saved field of the grill.</summary>
public sealed class GrillFieldSaveState
{
    /// <summary>Empty when nothing lies on the field.</summary>
    public string toCookId = "";

    public float cookTime;
    public float burnTime;
}
