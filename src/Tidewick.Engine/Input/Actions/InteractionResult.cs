/*
 * Names the two outcomes an interaction can report: canceled or performed.
 */
namespace Tidewick.Engine.Input.Actions;

public enum InteractionResult
{
    Canceled,
    Performed,
}
