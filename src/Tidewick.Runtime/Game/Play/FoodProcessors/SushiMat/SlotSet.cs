/*
 * Packs slot numbers into an integer, bit n for slot n: slots 0 and 2 give 5, with a Count of 2.
 */
namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>Some of the mat's slots, one bit each.</summary>
public readonly record struct SlotSet(uint Bits)
{
    public static SlotSet None => default;

    public int Count => BitOperations.PopCount(Bits);

    public bool Contains(int slot) => (Bits & (1u << slot)) != 0;

    public SlotSet With(int slot) => new(Bits | (1u << slot));

    public SlotSet With(SlotSet other) => new(Bits | other.Bits);
}
