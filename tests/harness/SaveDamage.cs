using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hearthline.Game;

/// <summary>Spoils copies of a good save. A path names a member, as "mDicWarriorData.40011.mLvl" does.</summary>
public sealed partial class SaveDamage(byte[] good)
{
    private static readonly string?[] WrongTypes = [null, "null", "true", "\"x\"", "[]", "{}", "0.5"];
    private static readonly string[] Numbers = ["0", "-1", "7", "1999", "999999999", "2147483647", "1e149", "1e308"];

    // Grouped, so that a member which the save has a hundred of is not hit a hundred times as often.
    private readonly List<List<(string Path, JsonNode Value)>> _members =
    [
        .. MembersOf(JsonNode.Parse(good)!, "")
            .GroupBy(member => string.Concat(member.Path.Where(char.IsLetter)))
            .Select(alike => alike.ToList()),
    ];

    /// <summary>The member's value in a save, as JSON.</summary>
    public static string Read(byte[] save, string path) =>
        Member(JsonNode.Parse(save)!, path.Split('.'))!.ToJsonString();

    /// <summary>The save with one member changed, or taken out when there is no value.</summary>
    public byte[] Edited(string path, string? value)
    {
        var root = JsonNode.Parse(good)!;
        var names = path.Split('.');
        var parent = Member(root, names[..^1])!;
        if (parent is JsonArray)
            parent[int.Parse(names[^1], CultureInfo.InvariantCulture)] = JsonNode.Parse(value ?? "null");
        else if (value is null)
            parent.AsObject().Remove(names[^1]);
        else
            parent[names[^1]] = JsonNode.Parse(value);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Cut short, with a bit flipped, or with a wrong type, a wild number, a wild date or an unknown id.</summary>
    public (string What, byte[] Bytes) Any(Dice dice)
    {
        var place = dice.Range(0, good.Length);
        return dice.Range(0, 10) switch
        {
            0 => ($"cut at {place}", good[..place]),
            1 or 2 => ($"bit flipped at {place}", [.. good[..place], Flipped(good[place]), .. good[(place + 1)..]]),
            3 or 4 => Set(Member(_ => true), dice.Pick(WrongTypes)),
            5 => Set(Member(Holds<DateTime>), dice.Pick("\"9999-12-31T23:59:59\"", "\"8999-01-01\"", "\"0001-01-01\"")),
            6 or 7 => Set(Member(Holds<double>), dice.Pick(Numbers)),
            _ => Renumbered(),
        };

        byte Flipped(byte bits) => (byte)(bits ^ 1 << dice.Range(0, 8));

        string Member(Func<JsonNode, bool> suits) =>
            dice.Pick(dice.Pick(_members.FindAll(m => suits(m[0].Value)))).Path;

        (string, byte[]) Set(string path, string? value) => ($"{path} = {value ?? "(gone)"}", Edited(path, value));

        // Wherever it stands, as a key too, as if its row had left the table.
        (string, byte[]) Renumbered()
        {
            var text = Encoding.UTF8.GetString(good);
            var id = dice.Pick(Id().Matches(text).Select(found => found.Value).Distinct().ToList());
            var changed = Id().Replace(text, found => found.Value == id ? "77777" : found.Value);
            return ($"id {id} unknown", Encoding.UTF8.GetBytes(changed));
        }
    }

    private static JsonNode? Member(JsonNode root, string[] names) =>
        names.Aggregate<string, JsonNode?>(
            root,
            (node, name) => node is JsonArray ? node[int.Parse(name, CultureInfo.InvariantCulture)] : node?[name]
        );

    [GeneratedRegex(@"(?<=[:,\[""])\d{3,5}(?=[,\]}""])")]
    private static partial Regex Id();

    private static bool Holds<T>(JsonNode node) => node is JsonValue value && value.TryGetValue<T>(out _);

    private static IEnumerable<(string Path, JsonNode Value)> MembersOf(JsonNode node, string prefix)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => (Name: member.Key, Node: member.Value!)),
            JsonArray elements => elements.Select((element, index) => (Name: $"{index}", Node: element!)),
            _ => [],
        };
        return children.SelectMany(child =>
            MembersOf(child.Node, $"{prefix}{child.Name}.").Prepend((prefix + child.Name, child.Node))
        );
    }
}
