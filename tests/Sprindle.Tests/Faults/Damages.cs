using System.Text;
using Newtonsoft.Json.Linq;

namespace Sprindle.Tests.Faults;

/// <summary>What can befall a file, by name.</summary>
internal static class Damages
{
    /// <summary>After these no record can be read from a file.</summary>
    public static readonly string[] Ruinous = ["empty", "cut", "flipped", "noise", "wrong shape", "200 MB"];

    /// <summary>These put something that is not a file in a file's place.</summary>
    public static readonly string[] Strangers = ["folder", "link"];

    /// <summary>These leave sound JSON. After a colon may follow the one member that is changed.</summary>
    public static readonly string[] Senseless = ["-1", "99", "2147483647", "9223372036854775807", "unknown ids"];

    /// <summary>Does the damage to the file at <paramref name="path"/>, whose sound content is <paramref name="whole"/>.</summary>
    /// <param name="outside">A file of the test's own, outside the data folder, for a link to point at.</param>
    public static void Inflict(string damage, string path, byte[] whole, string outside)
    {
        switch (damage)
        {
            case "folder":
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link":
                File.Delete(path);
                File.CreateSymbolicLink(path, outside);
                break;
            case "200 MB":
                // Sparse: the size is what counts, and the disk is spared.
                using (var file = new FileStream(path, FileMode.Create))
                {
                    file.Write(whole);
                    file.SetLength(200L << 20);
                }

                break;
            default:
                File.WriteAllBytes(path, Apply(damage, whole));
                break;
        }
    }

    /// <summary>Whether the damage would change the file at all.</summary>
    public static bool Changes(string damage, byte[] whole) =>
        Strangers.Contains(damage) || damage == "200 MB" || !Apply(damage, whole).SequenceEqual(whole);

    public static byte[] Apply(string damage, byte[] whole) => damage.Split(':') switch
    {
        ["empty"] => [],
        ["cut"] => whole[..(whole.Length / 2)],
        ["flipped"] when whole.Length > 0 => Flipped(whole),
        ["noise"] => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 200),
        ["wrong shape"] => """[{"data": {"a": [1]}, "ID": [], "meta": 3, "childId": {}}, 2]"""u8.ToArray(),
        [var value, .. var member] when ValuesOf(whole) is [var first, ..] values => Change(first.Root, values, value, member),
        _ => whole,
    };

    /// <summary>
    /// One byte turned over, at a colon near the middle if there is one: a byte in a text could leave a record that reads
    /// well, as nothing can tell.
    /// </summary>
    private static byte[] Flipped(byte[] whole)
    {
        var at = Array.IndexOf(whole, (byte)':', whole.Length / 2) is >= 0 and var colon ? colon : whole.Length / 2;
        var flipped = whole.ToArray();
        flipped[at] = (byte)~flipped[at];
        return flipped;
    }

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
