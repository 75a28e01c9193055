using System.Text;
using System.Text.Json.Nodes;
using Tidewick.Playtest.Monkey;
using Tidewick.Runtime.Util;

namespace Tidewick.Playtest.Damage;

/// <summary>Spoils the content of a state file, each time in another way.</summary>
public sealed class Vandal(Random random)
{
    private static readonly string[] WrongTypes = ["null", "true", "\"kelp\"", "\"\"", "[]", "[null]", "{}", "0.5"];

    private static readonly string[] WildNumbers =
    [
        "-1", "0", "5", "99", "-2147483648", "2147483647", "4294967296",
        "1e9", "1e-30", "3e38", "-3e38", "1e308", "1e999",
    ];

    public byte[] Spoil(byte[] content) => random.Next(8) switch
    {
        0 => content[..random.Next(content.Length)],
        1 or 2 => FlipBytes(content),
        _ when content is not [(byte)'{' or (byte)'[', ..] => FlipBytes(content),
        3 => EditMembers(content, _ => true, () => null),
        4 => EditMembers(content, _ => true, () => random.Pick(WrongTypes)),
        _ => EditMembers(content, IsNumber, () => random.Pick(WildNumbers)),
    };

    private static bool IsNumber(JsonNode node) => node.GetValueKind() == System.Text.Json.JsonValueKind.Number;

    private static IEnumerable<JsonNode> Below(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray elements => elements,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private byte[] FlipBytes(byte[] content)
    {
        var spoiled = content.ToArray();
        for (var flips = random.Next(1, 4); flips > 0; flips--)
            spoiled[random.Next(spoiled.Length)] ^= (byte)(1 << random.Next(8));
        return spoiled;
    }

    /// <param name="replacement">JSON to put in a member's place; none removes it.</param>
    private byte[] EditMembers(byte[] content, Func<JsonNode, bool> isCandidate, Func<string?> replacement)
    {
        var root = JsonNode.Parse(content)!;

        // One of each name, or the long lists of statistics would take nearly every hit.
        var victims = Below(root).Where(isCandidate).Shuffle(random)
            .DistinctBy(node => string.Concat(node.GetPath().Where(letter => !char.IsAsciiDigit(letter))))
            .Shuffle(random)
            .Take(random.Next(1, 4));
        foreach (var victim in victims)
        {
            if (replacement() is { } json)
                victim.ReplaceWith(JsonNode.Parse(json));
            else if (victim.Parent is JsonArray elements)
                elements.Remove(victim);
            else
                victim.Parent!.AsObject().Remove(victim.GetPropertyName());
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
