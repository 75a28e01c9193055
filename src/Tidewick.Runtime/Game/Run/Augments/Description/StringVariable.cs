using System.Globalization;
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>Fills one placeholder of a card's texts, so that they never disagree with its effects.</summary>
public abstract class StringVariable : AssetComponent
{
    protected const float Percent = 100;

    protected Augment Augment => (Augment)Asset;

    protected IServingUpgradeDelta ServingDelta => Augment.GetServingDelta().GetDelta();

    /// <param name="alreadyOwned">The copies that the run holds.</param>
    public abstract string GetVariableText(int alreadyOwned);

    /// <summary>The value with one more copy, after the present one struck through if there is any.</summary>
    protected static string FormatAsChange(
        float oldValue, float newValue, string prefix, string postfix, Func<string, string>? colour = null)
    {
        var oldText = oldValue > 0 ? TMPFormat.Strikethrough($"({Format(oldValue)}) ") : "";
        return oldText + (colour?.Invoke(Format(newValue)) ?? Format(newValue));

        string Format(float value) => prefix + TMPFormat.FormatNumber(value) + postfix;
    }

    /// <summary>As <see cref="FormatAsChange"/>, for a value that every copy raises by the same step.</summary>
    protected static string FormatSteps(
        float step, int alreadyOwned, string prefix, string postfix, Func<string, string>? colour = null) =>
        FormatAsChange(step * alreadyOwned, step * (alreadyOwned + 1), prefix, postfix, colour);

    /// <summary>A number with the unit and the colour of a price or a multiplier.</summary>
    protected static string FormatAs(PriceOrMultiplier kind, string prefix, float value) =>
        kind == PriceOrMultiplier.Price
            ? TMPFormat.ColorAsPrice(prefix + TMPFormat.FormatNumber(value) + TMPFormat.CurrencySign)
            : TMPFormat.ColorAsMult(prefix + TMPFormat.FormatNumber(value) + "x");

    protected static string FormatWhole(string prefix, float value, string postfix) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}{(int)value}{postfix}");

    /// <summary>None outside the restaurant.</summary>
    protected static IRestaurantSnapshot? FindSnapshot() => Scene.Find<IRestaurantSnapshotSource>()?.CurrentSnapshot;

    protected int GetApplications(IRestaurantSnapshot snapshot) =>
        Augment.GetNumberOfApplications(snapshot, Scene.Find<RunData>()?.GetSaveForAugment(Augment) ?? new());
}
