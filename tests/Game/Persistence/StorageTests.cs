/*
 * Exercises the save storage from typed values down to the bytes. Most tests write through one
 * storage object and open a second on the same path, so that what they check has passed through
 * the file. Others build or damage the bytes by hand to see that a bad file is refused or set
 * aside, that single bad fields are dropped, and that a failed save leaves the earlier file alone.
 * The binary format ends with a SHA-256 hash of all that precedes it, so hand-made content must be
 * hashed last.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Vorle.Serialization;

namespace Tidemoor.Tests;

public sealed class StorageTests : WorldTest
{
    string SavePath => Folder.PathOf("data.dat");

    public static TheoryData<string> Formats => ["binary", "bson", "json"];

    [Theory]
    [MemberData(nameof(Formats))]
    public void EveryKindOfValueComesBackAsItsOwnType(string format)
    {
        // Masked under this key, 1.5 is a NaN with a payload, which must not be tidied on the way.
        var key = BitConverter.DoubleToInt64Bits(1.5) ^ 0x7FF0_0000_0000_1234;
        // The masked bits are the value's bits XORed with the key, so the key is found by XORing
        // 1.5 with the wanted pattern. That pattern is a signalling NaN: a conversion that quiets
        // it would set one bit, and the value would no longer unmask to 1.5.
        var masked = SecuredDouble.FromMasked(key, BitConverter.Int64BitsToDouble(0x7FF0_0000_0000_1234));
        object?[] values =
        [
            null,
            true,
            7,
            7L,
            0.1f,
            0.1,
            double.NegativeInfinity,
            "2030-06-01T12:00:00 潮",
            new SecuredInt(-3),
            new SecuredLong(1L << 50),
            new SecuredFloat(0.25f),
            masked,
            new Color(0.1f, 0.2f, 0.3f),
            new Vector2(1, 2),
            new Vector3(1, 2, 3),
            new[] { 1, 2 },
            new List<string> { "a" },
        ];
        var storage = Open(format);
        // Keys are the positions in the list, so the masked number is found under 11 below.
        for (var i = 0; i < values.Length; i++)
            storage[$"{i}"] = values[i];
        storage.Save();

        var loaded = Open(format);
        Assert.Equal(values, loaded.Data.Values);
        // Types are compared as well as values, so that a long 7 coming back as an int, for
        // instance, cannot pass.
        Assert.Equal(values.Select(value => value?.GetType()), loaded.Data.Values.Select(value => value?.GetType()));
        // The key is stored along with the masked bits; a value masked anew on loading would fail
        // here.
        Assert.Equal(key, loaded.Get<SecuredDouble>("11").Key);
        // GetData yields only records, so a plain masked number gives null although the entry
        // exists.
        Assert.Null(loaded.GetData("11"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("random")]
    [InlineData("empty")]
    [InlineData("a list")]
    public void ADamagedSaveGivesOneErrorAndAFreshGameAndItsBytesAreKept(string damage)
    {
        new GameDataStorage(SavePath) { Gold = 500, Level = 9 }.Save();
        if (damage == "a list")
        {
            // Gives a file that is sound in itself, hash included, but holds a list where a
            // dictionary is expected.
            File.Delete(SavePath);
            new BinaryDataStorage<List<int>>(SavePath).Save([1, 2]);
        }
        var bytes = File.ReadAllBytes(SavePath);
        // Flips a single bit in the middle, which leaves the length intact and so relies on the
        // content check.
        if (damage == "flipped")
            bytes[bytes.Length / 2] ^= 4;
        // The fixed seed gives the same bytes on each run.
        if (damage == "random")
            new Random(1).NextBytes(bytes);
        bytes = damage switch
        {
            "truncated" => bytes[..^1],
            "empty" => [],
            _ => bytes,
        };

        // Twice, since the second damaged file must not replace the first.
        foreach (var aside in new[] { ".damaged", ".damaged2" })
        {
            // The previous pass left a fresh, valid save here, so the damage has to be written
            // again.
            File.WriteAllBytes(SavePath, bytes);
            var game = new GameDataStorage(SavePath);
            game.Save();

            // One line for the terminal, and the whole story, stack and all, for game.log only.
            Assert.Matches(
                $@"^{Regex.Escape(SavePath)} cannot be read \([^\n]+\)\. It is kept as {Regex.Escape(SavePath + aside)}, and the game starts afresh\.$",
                Assert.Single(TakeErrors())
            );
            Assert.StartsWith(
                $"Exception deserialize {SavePath} as ",
                Assert.Single(Lines, line => line.StartsWith("Exception"))
            );
            Lines.Clear();
            Assert.Equal((1, 0.0), ((int)game.Level, (double)game.Gold));
            Assert.Equal(bytes, File.ReadAllBytes(SavePath + aside));
        }
        // The save made after the damage must itself be readable, and hold the starting level
        // rather than the 9.
        Assert.Equal(1, (int)new GameDataStorage(SavePath).Level);
    }

    /// <summary>
    /// The hash is right in each row, so the refusal must come from the type name or the count. The
    /// last row claims 2147483647 doubles in a file with none, and must fail on the size check
    /// instead of trying to allocate them.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process", 0, "not one that is saved")]
    [InlineData("List:List:Int32", 0, "not one that is saved")]
    [InlineData("Array:Double", int.MaxValue, "exceeds the file")]
    public void AForgedSaveChoosesNeitherTypesNorSizes(string type, int count, string reason)
    {
        var content = new MemoryStream();
        var writer = new BinaryWriter(content);
        writer.Write("TIDEMOOR\u0001\u0007"u8);
        writer.Write(type);
        writer.Write7BitEncodedInt(count);
        // ToArray runs before the write, so the hash covers what precedes it and not itself.
        writer.Write(SHA256.HashData(content.ToArray()));
        content.Position = 0;

        Assert.Contains(
            reason,
            Assert.Throws<InvalidDataException>(() => new BinarySerializer().Deserialize(content)).Message
        );
    }

    [Fact]
    public void TheDeveloperFormatsAreNoMoreTrusting()
    {
        var foreignType = new MemoryStream(Encoding.UTF8.GetBytes("""{"$type": "System.IO.FileInfo"}"""));
        // A BSON document of 13 bytes whose binary element named a claims a length of 0x7FFFFFFF.
        // The outer length is true, so the inner one must be checked against what is left.
        var hugeBlob = new MemoryStream([13, 0, 0, 0, 0x05, (byte)'a', 0, 0xFF, 0xFF, 0xFF, 0x7F, 0, 0]);

        Assert.Throws<InvalidDataException>(() => new JsonSerializer().Deserialize(foreignType));
        Assert.Throws<InvalidDataException>(() => new BsonSerializer().Deserialize(hugeBlob));
    }

    /// <summary>
    /// Level 1 is the lowest a loaded game can show here: a stored 0 is raised to it, and a storage
    /// without a file starts with it.
    /// </summary>
    [Fact]
    public void ASavedLevelOfZeroOpensAtOneAsDoesTheDebugTwinWithoutItsFile()
    {
        new GameDataStorage(SavePath) { Level = 0 }.Save();

        Assert.Equal(1, (int)new GameDataStorage(SavePath).Level);
        Assert.Equal(
            "__level__  =>  (Vorle.SecuredInt) 1",
            new JsonGameDataStorage(Folder.PathOf(JsonGameDataStorage.FileName)).DetailDescription()
        );
    }

    [Fact]
    public void AFailedSaveLeavesThePreviousOne()
    {
        var game = new GameDataStorage(SavePath) { Gold = 5 };
        game.Save();

        game.Gold = 6;
        // Uri is not a type the serializer writes, so this save fails while its content is being
        // produced.
        game["stray"] = new Uri("http://localhost");
        Assert.Throws<NotSupportedException>(game.Save);
        // Must go before the next attempt, which would otherwise fail for the same reason instead
        // of at the file.
        game.Remove("stray");
        // A directory where the temporary file belongs makes the write fail before the real save
        // is replaced.
        Directory.CreateDirectory(SavePath + ".tmp");
        Assert.Throws<UnauthorizedAccessException>(game.Save);
        Assert.Equal(
            "Cannot save NULL to " + SavePath,
            Assert.Throws<ArgumentException>(() => game.Save(data: null!)).Message
        );

        Assert.Equal(5, (double)new GameDataStorage(SavePath).Gold);
    }

    [Fact]
    public void TypedReadsConvertPlainValuesInTheDevicesNumberFormatAndNeverFallBackOnAFailure()
    {
        using var locale = new CommaLocale();
        var storage = Open("binary");
        storage.SetDouble("tie", 2.5);
        storage.SetString("text", "1,5");
        storage.SetString("dotted", "1.5");
        storage.SetSecuredInt("masked", 1);

        Assert.Equal(7, storage.GetInt("absent", 7));
        // Conversion rounds halves to the even number, so 2.5 gives 2, and the enumeration read
        // from the same entry goes through that too.
        Assert.Equal(2, storage.GetInt("tie", 0));
        Assert.Equal(UserABState.PanelRemoved, storage.Get("tie", UserABState.New));
        Assert.Equal("2,5", storage.GetString("tie", ""));
        // In this locale the comma is the decimal sign and the point separates groups, so the text
        // 1.5 reads as 15.
        Assert.Equal((1.5, 15), (storage.GetDouble("text", 0), storage.GetDouble("dotted", 0)));
        // The fallback is for an absent key. An entry that exists but cannot be converted throws,
        // so a bad value is not mistaken for a missing one.
        Assert.Throws<FormatException>(() => storage.GetInt("text", 0));
        Assert.Throws<InvalidCastException>(() => storage.GetSecuredDouble("tie", 0));
        Assert.Throws<InvalidCastException>(() => storage.GetString("masked", ""));

        // Words read as flags in any case, an enumeration takes any number, and a null is text but no number.
        storage.SetString("word", "TRUE");
        storage.SetString("other word", "yes");
        storage.SetInt("unnamed", 99);
        storage["none"] = null;
        Assert.Equal(
            (true, (UserABState)99),
            (storage.GetBool("word", false), storage.Get("unnamed", UserABState.New))
        );
        Assert.Throws<FormatException>(() => storage.GetBool("other word", false));
        Assert.Null(storage.GetString("none", "default"));
        Assert.Throws<InvalidCastException>(() => storage.GetInt("none", 1));
        Assert.EndsWith("\nnone  =>  () ", storage.DetailDescription());
        // Leaves the four entries set at the top, which the exact description below lists in the
        // order they were added.
        foreach (var added in new[] { "word", "other word", "unnamed", "none" })
            storage.Remove(added);
        Assert.Equal(
            "tie  =>  (System.Double) 2,5\ntext  =>  (System.String) 1,5\ndotted  =>  (System.String) 1.5\nmasked  =>  (Vorle.SecuredInt) 1",
            storage.DetailDescription()
        );
    }

    /// <summary>
    /// Writes the binary format by hand, because the typed records could not hold a string in a
    /// number field. The save has a sound level, an upgrade with text for its level and a boost
    /// with a NaN end time. The two bad fields must fall back to 0 without costing their records or
    /// the level.
    /// </summary>
    [Fact]
    public void ARecordFieldOfAnotherTypeOrNotANumberIsReadAsAbsentAndTheRestOfTheSaveStays()
    {
        var content = new MemoryStream();
        var writer = new BinaryWriter(content);
        writer.Write("TIDEMOOR\u0001"u8);
        Compound("Dictionary:String:Object", 3);
        Text(SaveKeys.Level);
        Compound("SecuredInt", 2);
        // Field names are bare strings, whereas dictionary keys go through Text and carry a type
        // tag. With a key of 0 the masked 6 is the value itself, so the level reads as 6.
        writer.Write("key");
        writer.Write((byte)2);
        writer.Write(0);
        writer.Write("masked");
        writer.Write((byte)2);
        writer.Write(6);
        Text("upgrade");
        Compound("Upgradable.PersistentData", 1);
        writer.Write("currentLevel");
        Text("three");
        Text("boost");
        Compound("PowerUp.Data", 1);
        writer.Write("endTime");
        Compound("SecuredDouble", 2);
        writer.Write("key");
        writer.Write((byte)3);
        // A key of 0 again leaves the masked bits unchanged, so the NaN below is what unmasks.
        writer.Write(0L);
        writer.Write("masked");
        writer.Write((byte)5);
        writer.Write(double.NaN);
        writer.Write(SHA256.HashData(content.ToArray()));
        File.WriteAllBytes(SavePath, content.ToArray());

        var save = new GameDataStorage(SavePath);

        Assert.Equal(6, (int)save.Level);
        Assert.Equal(0, (int)((Upgradable.PersistentData)save.GetData("upgrade")!).currentLevel);
        Assert.Equal(0, (double)((PowerUp.Data)save.GetData("boost")!).endTime);
        // The whole log is compared: one warning for each bad field in file order, then a single
        // line for the copy set aside.
        Assert.Equal(
            [
                $"The saved upgrade.currentLevel in {SavePath} is read as absent: its type is String, not SecuredInt.",
                $"The saved boost.endTime in {SavePath} is read as absent: it is NaN, and play keeps it finite.",
                $"{SavePath} as it was read is kept as {SavePath}.damaged.",
            ],
            Lines
        );
        Assert.Equal(content.ToArray(), File.ReadAllBytes(SavePath + ".damaged"));

        void Compound(string type, int count)
        {
            writer.Write((byte)7);
            writer.Write(type);
            writer.Write7BitEncodedInt(count);
        }

        void Text(string text)
        {
            writer.Write((byte)6);
            writer.Write(text);
        }
    }

    [Fact]
    public void ASaveWhoseValuesAreReadAsAbsentIsNotWrittenOverUntilItIsKeptAside()
    {
        var save = new GameDataStorage(SavePath) { Gold = 5 };
        // A plain int where a masked double is expected, so loading reads the gems as absent and
        // the file has to be kept aside first.
        save[SaveKeys.Gem] = 5;
        save.Save();
        var asForged = File.ReadAllBytes(SavePath);
        // Blocks the temporary file of the copy, not that of the save, so the failure comes before
        // the original is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".damaged.tmp");

        save = new GameDataStorage(SavePath);
        Assert.Throws<UnauthorizedAccessException>(save.Save);
        Assert.Equal(asForged, File.ReadAllBytes(SavePath));
        obstacle.Delete();
        // The same object tries the copy again once the way is clear, then writes the new save.
        save.Save();

        Assert.Equal(asForged, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.Equal((5, 0), ((double)new GameDataStorage(SavePath).Gold, (double)new GameDataStorage(SavePath).Gem));
        Assert.Contains(Lines, line => line.Contains("cannot be kept aside yet, so it is not written over"));
    }

    /// <summary>
    /// Each call builds a new storage on the same path. A name other than bson or json opens the
    /// binary one, so a misspelt format would pass as a second binary run.
    /// </summary>
    PersistentDataStorage Open(string format) =>
        format switch
        {
            "bson" => new BsonPersistentDataStorage(SavePath),
            "json" => new JsonPersistentDataStorage(SavePath),
            _ => new BinaryPersistentDataStorage(SavePath),
        };
}
