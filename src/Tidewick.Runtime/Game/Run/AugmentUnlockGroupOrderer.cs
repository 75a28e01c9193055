namespace Tidewick.Runtime.Game.Run;

/// <summary>The keys that the catalogue sorts families by, highest first.</summary>
public static class AugmentUnlockGroupOrderer
{
    public static int Order(AugmentUnlockGroup group) => group switch
    {
        AugmentUnlockGroup.Initial => 100,
        AugmentUnlockGroup.Juice => 80,
        AugmentUnlockGroup.Ghost => 60,
        AugmentUnlockGroup.Poop => 50,
        AugmentUnlockGroup.Grill => 40,
        AugmentUnlockGroup.NoRice => 20,
        AugmentUnlockGroup.Kappa => 10,
        _ => 0,
    };
}
