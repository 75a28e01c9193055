using System.Reflection;
using Tidewick.Engine.Assets;

namespace Tidewick.Tests.Authored;

/// <summary>Reads back what a card's file has set.</summary>
internal static class AuthoredFields
{
    /// <summary>The public fields of a record and of the records within it, without following references.</summary>
    public static IEnumerable<(FieldInfo Field, object? Value)> Of(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            yield return (field, value);
            if (value is not (null or Asset or Enum or string or Array) && !field.FieldType.IsPrimitive)
            {
                foreach (var inner in Of(value))
                    yield return inner;
            }
        }
    }
}
