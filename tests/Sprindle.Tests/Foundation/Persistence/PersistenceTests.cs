/*
 * Saves data through several kinds of store and checks what comes back, mostly after a restart.
 * Each test that touches files starts its own Player, whose DataFolder holds them, and calls
 * Restart where a value has to come from disk and not from memory. Stores made by
 * PersistenceFactory, Prefs tables, the loader of plain list files and the type tags refused by
 * TypedJsonConverter are covered in turn.
 */
namespace Sprindle.Tests.Foundation.Persistence;

public class PersistenceTests
{
    [Theory]
    [InlineData(PersistenceType.None, "Catalog/Record.txt")]
    [InlineData(PersistenceType.JsonFile, "Catalog/Record.txt")]
    [InlineData(PersistenceType.XmlFile, "Catalog/Record.txt")]
    [InlineData(PersistenceType.TypedJsonFile, "Record.txt")]
    public void A_record_is_stored_as_it_was_when_saved_until_it_is_cleared(PersistenceType kind, string file)
    {
        using var app = Player.Bare();
        // The value looks like a date because a JSON reader may parse such text and write it back
        // in another form; the +02:00 has to survive as it is.
        var record = new KeyValueData<string, string> { Data = { ["like a date"] = "2026-06-15T10:00:00+02:00" } };
        Assert.Null(Store().Load());

        Store().Save(record);
        // Changed after the save, so the single value found below shows that the store kept the
        // record as it was, not the live object.
        record.UpdateOrAdd("later", "unsaved");
        app.Restart();

        Assert.True(File.Exists(Path.Combine(app.DataFolder, file)));
        Assert.Equal(["2026-06-15T10:00:00+02:00"], Store().Load()!.GetValue());
        Store().Clear();
        app.Restart();
        Assert.Null(Store().Load());

        // Makes a new store at each call. The folder is "Catalog" for "Catalog/Record.txt" and
        // empty for "Record.txt".
        IPersistence<KeyValueData<string, string>> Store() =>
            PersistenceFactory.Create<KeyValueData<string, string>>("Record", Path.GetDirectoryName(file)!, kind);
    }

    [Fact]
    public void Clearing_a_key_value_record_also_clears_what_was_loaded()
    {
        using var app = Player.Bare();
        var store = PersistenceFactory.Create<string>("Window", "OnBoarding", PersistenceType.Prefs);
        store.Save("name");
        // The store keeps its value under the key "data" of the Prefs table with the same two
        // names.
        Assert.Equal("name", Prefs.Load("Window", "OnBoarding").Get("data", ""));

        store.Clear();

        Assert.Null(store.Load());
        Assert.Null(Prefs.Read("Window", "OnBoarding"));
    }

    [Fact]
    public void A_key_value_file_keeps_the_kinds_of_its_values_and_is_written_only_when_changed()
    {
        using var app = Player.Bare();
        var table = Prefs.Load("Rating");
        table.Set("count", 3);
        table.Set("time", 3L);
        table.Save();
        app.Restart();

        table = Prefs.Load("Rating");
        // The number type is part of the value: "count" was set as an int, so asking for it as a
        // long gives the default, -1.
        Assert.Equal((3, -1L, 3L), (table.Get("count", -1), table.Get("count", -1L), table.Get("time", -1L)));
        Assert.Empty(Prefs.Load("Rating", temporary: true));

        // With the file gone, a write would bring it back. The table has not changed since it was
        // loaded, so Save leaves the disk alone and Read finds nothing.
        File.Delete(Path.Combine(app.DataFolder, "prefs-Rating.txt"));
        table.Save();
        Assert.Null(Prefs.Read("Rating"));
    }

    [Fact]
    public void A_plain_list_file_is_read_between_its_braces_and_always_gives_a_list()
    {
        using var app = Player.Bare();
        var path = Path.Combine(app.DataFolder, "numbers.txt");
        // A file that does not exist gives an empty list, as does a null list further down.
        Assert.Empty(Load());

        app.Await(ListOfDataWrapperLoader<ListOfDataWrapper<int>, int>.SaveListOfDatas([1, 2], "numbers.txt"));
        Assert.Equal("""{"data":[1,2]}""", File.ReadAllText(path));

        File.WriteAllText(path, """noise {"data":[3]} noise""");
        Assert.Equal([3], Load());
        File.WriteAllText(path, """{"data":null}""");
        Assert.Empty(Load());

        static List<int> Load() => ListOfDataWrapperLoader<ListOfDataWrapper<int>, int>.LoadDataFromFile("numbers.txt").data;
    }

    /// <summary>
    /// The target is a List&lt;object&gt;, which would take an instance of any type, so the refusal
    /// has to come from the converter itself.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("Sprindle.Server.Token.TokenData, Sprindle")]
    [InlineData(
        "System.Collections.Generic.List`1[[Sprindle.ChildLevelSystem.Info.ID.ChildID, Sprindle]], System.Private.CoreLib")]
    public void A_type_tag_can_name_only_a_record_type(string type) => Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() =>
        new TypedJsonConverter<List<object>>().Convert($$"""[{"$type": "{{type}}", "$values": []}]"""));
}
