/*
 * Pins the binary save format against two independent readers, BinaryFormatter and NrbfDecoder.
 * One test passes records both ways between the formatter and SaveWriter or SaveReader, and
 * compares them as the JSON text that HubStage.Describe makes. The other reads the stored member
 * names, in order, from the save of an untouched run. BareNames translates type names for the
 * formatter, because the file holds the game's classes without their namespace.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The formatter is the independent witness, and only ever sees our own bytes.

namespace Hairpin.Tests;

public class SaveFormatTests
{
    [Fact]
    public void The_platforms_formatter_reads_what_we_write_and_we_read_what_it_writes()
    {
        using var stage = new HubStage();
        // Accented and Cyrillic letters take more than one byte each in UTF-8, so a length counted
        // in characters would not survive the exchange.
        stage.Data.playerName = "Zoë Гонщик";
        stage.Data.controlType = ControlType.TiltAutoGas;
        stage.Data.userData.levelPoint = 1.25f;
        stage.Hub.UnlockAll();
        // The formatter stores a list's whole backing array, so the number of rows has to come
        // from the list's size and not from the array's length.
        stage.Data.rimDatas.Capacity = 20;

        Exchange(stage.Data);
        Exchange(stage.Hub._eventData);

        // Crossing the two implementations matters: a mistake shared by SaveWriter and SaveReader
        // would cancel out if they only read each other.
        static void Exchange<T>(T record) where T : class
        {
            var formatter = new BinaryFormatter { Binder = new BareNames() };
            Assert.Equal(HubStage.Describe(record),
                HubStage.Describe(formatter.Deserialize(new MemoryStream(SaveWriter.Write(record)))));

            var theirs = new MemoryStream();
            formatter.Serialize(theirs, record);
            Assert.Equal(HubStage.Describe(record), HubStage.Describe(SaveReader.Read<T>(theirs.ToArray())));
        }
    }

    [Fact]
    public void The_members_of_a_save_keep_their_names_and_order()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(HubStage.After(_ => { }).Read(HubStage.MainSave)));

        Assert.Equal("GameData, Hairpin, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", root.TypeName.AssemblyQualifiedName);
        // Adding, renaming or reordering a stored field fails here, even while the writer and the
        // reader still agree with each other.
        Assert.Equal(
            "playerName canShowRate coinCurrency cashCurrency totalstar playerLevel currentCarIndex chooseLang chooseAge dayLogin "
            + "lastLogin canClaimDailyReward lastClaimFreeGold freeSpin freeGold freeGoldbyAds freeFlipImage firstOpen controlType "
            + "plateNumberString carDatas wheelDatas levelSaveDatas userData colorDatas plateDatas spoilerDatas rimDatas spinCount "
            + "currentExp nitroCount", Members(root));
        // The stored names are those of the fields, so the levelPoint set in the other test
        // appears here as _levelPoint.
        Assert.Equal("totalPlay totalWin totalLose _levelPoint _winPoint _losePoint _winStreak _loseStreak",
            Members(root.GetClassRecord("userData")!));
        Assert.Equal("adsCount CarEquipIndex statusItem id isOwner", Members(First("rimDatas")));
        Assert.Equal(
            "currentColorIndex currentWheelIndex currentRimIndex currentSpoilerIndex currentPlateIndex "
            + "adsCount listUpgradeItem id isOwner",
            Members(First("carDatas")));

        // First goes through _items because a list is stored as a class record around its backing
        // array.
        static string Members(ClassRecord record) => string.Join(' ', record.MemberNames);
        ClassRecord First(string list) =>
            (ClassRecord)((SZArrayRecord<SerializationRecord>)root.GetClassRecord(list)!.GetRawValue("_items")!).GetArray()[0]!;
    }

    /// <summary>The file names our records without their namespace.</summary>
    sealed class BareNames : SerializationBinder
    {
        /// <summary>
        /// The resolver runs for the outer type and again for a generic argument. For a list of
        /// rows, the list itself isn't found under Hairpin.Game and falls through to the platform's
        /// lookup, while the row type is found there.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName, _ => typeof(GameData).Assembly,
            (_, name, _) => typeof(GameData).Assembly.GetType("Hairpin.Game." + name) ?? Type.GetType(name));

        /// <summary>
        /// Any generic type is named as a List of its first argument, so records passed through
        /// this binder may hold no other generic type.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.IsGenericType
                ? (null, $"System.Collections.Generic.List`1[[{type.GenericTypeArguments[0].Name}, {SaveFormat.Library}]]")
                : (SaveFormat.Library, type.Name);
    }
}
