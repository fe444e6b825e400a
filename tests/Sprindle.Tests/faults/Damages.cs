using System.Text;
using Newtonsoft.Json.Linq;

namespace Sprindle.Tests;

/// <summary>What can befall a file, by name.</summary>
internal static class Damages
{
    /// <summary>After these no record can be read from a file.</summary>
    public static readonly string[] Ruinous = ["empty", "cut", "noise", "wrong shape"];

    /// <summary>These leave sound JSON. After a colon may follow the one member that is changed.</summary>
    public static readonly string[] Senseless = ["-1", "99", "2147483647", "9223372036854775807", "unknown ids"];

    public static byte[] Apply(string damage, byte[] whole) => damage.Split(':') switch
    {
        ["empty"] => [],
        ["cut"] => whole[..(whole.Length / 2)],
        ["noise"] => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 200),
        ["wrong shape"] => """[{"data": {"a": [1]}, "ID": [], "meta": 3, "childId": {}}, 2]"""u8.ToArray(),
        [var value, .. var member] when ValuesOf(whole) is [var first, ..] values => Change(first.Root, values, value, member),
        _ => whole,
    };

    /// <summary>The names of the members that hold a file's values.</summary>
    public static IEnumerable<string> MembersOf(byte[] whole) => ValuesOf(whole).Select(MemberOf).Distinct();

    private static List<JValue> ValuesOf(byte[] file) => file is [(byte)'{' or (byte)'[', ..]
        ? [.. ((JContainer)JToken.Parse(Encoding.UTF8.GetString(file))).Descendants().OfType<JValue>()]
        : [];

    // A member named after a child or a clip is one of many alike.
    private static string MemberOf(JValue value) =>
        value.Ancestors().OfType<JProperty>().First().Name is var name && name.All(char.IsLetter) ? name : "others";

    private static byte[] Change(JToken root, List<JValue> values, string to, string[] member)
    {
        foreach (var value in values.Where(value => member is [] || member[0] == MemberOf(value)))
        {
            if (to != "unknown ids" && value.Type is JTokenType.Integer or JTokenType.Null)
                value.Value = (long)JToken.Parse(to);
            else if (to == "unknown ids" && value.Value is string text
                && !text.Contains(", Sprindle") && !Guid.TryParse(text, out _))
                value.Value = "no/such thing";
        }

        return Encoding.UTF8.GetBytes(root.ToString());
    }
}
