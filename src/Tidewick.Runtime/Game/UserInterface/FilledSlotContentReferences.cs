using Tidewick.Engine.Text;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Where a save slot shows how far its run has come, and at what difficulty.</summary>
public sealed record FilledSlotContentReferences(Label progressLabel, Image difficultyImageLabel);
