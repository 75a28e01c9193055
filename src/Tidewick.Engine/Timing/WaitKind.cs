/*
 * Tells a Routine which clock or frame event ends its wait.
 */
namespace Tidewick.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
}
