/*
 * Builds the two markings that can lie over a thing on the mat, and the sparkle emitter that they
 * use. Build ties a sparkle feedback and an arrow feedback to their types in one organizer, and
 * holds both hidden beneath it. The arrows are prepared as one animated stack per strength.
 */
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The sparkles and rising arrows with which augments mark an ingredient, a roll or a dish.</summary>
public static class Highlights
{
    /// <summary>
    /// Bounds the strength range and the number of stacks alike, so that strengths 1, 2 and 3 have
    /// a stack each, in that order.
    /// </summary>
    private const int MostArrows = 3;

    /// <param name="width">Of the thing that is marked, in pixels.</param>
    public static VisualFeedbackOrganizer Build(float width)
    {
        var sparkly = new ParticleSystemVisualFeedback { strengthRange = new(1, 4), emission = new(5, 16) };
        var upgraded = new AnimationSelectionVisualFeedback
        {
            strengthRange = new(1, MostArrows),
            animators = [.. Enumerable.Range(1, MostArrows).Select(Arrows)],
        };
        return Node(new VisualFeedbackOrganizer
        {
            visualFeedbackEntries =
            [
                new() { type = IngredientOnMatVisualFeedbackType.Sparkly, feedback = sparkly },
                new() { type = IngredientOnMatVisualFeedbackType.Upgraded, feedback = upgraded },
            ],
        })
            .Holding(
                Sparkles(width).With(sparkly).Hidden(),
                Node(upgraded).Holding(upgraded.animators).At(Screen.Offset(width * 0.4f, -24)).Hidden())
            .Layered(1);
    }

    /// <summary>
    /// At the default rate of 0 nothing is emitted until the rate is raised, which is how Build
    /// uses it.
    /// </summary>
    public static ParticleEmitter Sparkles(float width, float rate = 0) => Node(new ParticleEmitter
    {
        Sprite = Effect("Sparkle"),
        Rate = rate,
        Lifetime = 0.7f,
        Area = Screen.Size(width, 70),
        Velocity = Screen.Offset(0, -14),
        StartScale = 0.9f,
        EndScale = 0.4f,
        Spin = 90,
    });

    private static Animator Arrows(int count)
    {
        var stack = Group(
            $"{count} arrows",
            Enumerable.Range(0, count).Select(i => Art("Art/Effects/UpgradeArrow").At(Screen.Offset(-22 * i, 0))));
        // The loop overwrites the stack's own position as it bobs by about 4 pixels, so a place
        // given to the stack would be lost. That is why Build places the parent node instead.
        return stack.Scaled(0.8f).Hidden()
            .Add(Loop(seconds: 0.9f, share => stack.LocalPosition = Screen.Offset(0, 4 * Swing(share))));
    }
}
