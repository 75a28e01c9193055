namespace Tidewick.Engine.Assets;

/// <summary>A plain record that can tell values the game could have written from damaged ones.</summary>
public interface ICheckedRecord
{
    /// <summary>Looks at this record's own members; <see cref="PlainJson"/> asks nested records itself.</summary>
    bool IsSound();
}
