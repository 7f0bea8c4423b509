/*
 * Pairs stored values with the short keys they have in the cloud record, so that one description
 * serves both for writing a backup and for restoring it. CloudMembers.Of calls these methods,
 * often through Rows with one call for each row, and puts the resulting mirrors into its own list.
 * A stored value can stand as a member directly, while helpers such as Digit, Counted and OneWay
 * give it another form or direction. Where the content hangs on a count or a name, Depending finds
 * that first and then builds the rest; Packs does so for each pack and passes the name to OfPack.
 */
using System.Text.Json.Nodes;
using static CartridgeMogul.Cloud.Mirrors;

namespace CartridgeMogul.Cloud;

/// <summary>The larger members of the cloud record: what one deal, game, employee or icon pack looks like in it.</summary>
internal static class CloudElements
{
    /// <summary>
    /// The parts have no array of their own: their members lie flat beside those of the deal, told
    /// apart by a suffix that counts from 1. Part 0 becomes "dk_x1", "lc_x1" and so on, part 1
    /// "dk_x2". With six members for each part and four for the deal, two parts make 16.
    /// </summary>
    public static Mirror OfDeal(Deal deal)
    {
        // An ordered dictionary keeps the members in the order they are added, so the order of the
        // statements below is the order in the record.
        OrderedDictionary<string, Mirror> members = [];
        foreach (var (index, part) in deal.Parts.Index())
        {
            var suffix = $"_x{index + 1}";
            members["dk" + suffix] = Digit(part.Granted);
            members["lc" + suffix] = part.LoopCount;
            members["bdc" + suffix] = part.Normal.Click;
            members["bdcl" + suffix] = part.Normal.Level;
            members["nacbdc" + suffix] = part.Nac.Click;
            members["nacbdcl" + suffix] = part.Nac.Level;
        }
        members["st"] = deal.DealStartTime;
        members["lnc"] = deal.DealLaunchCount;
        members["exp"] = Digit(deal.DealExpired);
        members["cdexp"] = Digit(deal.CoolDownExpired);
        return Members(members);
    }

    public static Mirror OfMovable(StoredPlacement placement) =>
        Members(
            new()
            {
                ["f"] = placement.Flip,
                ["s"] = placement.Layer,
                ["x"] = placement.X,
                ["y"] = placement.Y,
            }
        );

    /// <summary>
    /// Keys have a meaning only within their own element: "st" is the story here but the start time
    /// in OfDeal.
    /// </summary>
    public static Mirror OfGame(GameTabData game) =>
        Members(
            new()
            {
                ["en"] = game.EditableName,
                ["l"] = Counted(game.Level),
                ["pt"] = game.PlatformType,
                ["st"] = game.StoryType,
                ["ct"] = game.CategoryType,
                ["gt"] = game.GraphicType,
                ["pis"] = game.PremadeIconSelected,
                ["pi"] = game.PremadeIcon,
                ["d"] = game.Downloads,
                ["ld"] = game.LastDownloads,
                ["u"] = game.Uninstalls,
                ["ngc"] = game.NewGameCreated,
                ["bid"] = game.BundleIconId,
                ["bis"] = game.BundleIconSelected,
                ["bta"] = game.BundleIconTimerActive,
            }
        );

    public static Mirror OfReviews(GameTabReviewData reviews) =>
        Members(
            new()
            {
                ["sri"] = reviews.SavedReviewsIndex,
                ["srni"] = reviews.SavedReviewsNameIndex,
                ["srs"] = reviews.SavedReviewsStar,
                ["tp"] = reviews.TimeProgress,
                ["srt"] = reviews.SavedReviewsTime,
            }
        );

    /// <summary>
    /// Only the name and the two texts go here, under "characterData2"; the SavedCharacterDatas
    /// records travel apart, under "characterData1".
    /// </summary>
    public static Mirror OfEmployee(CharacterData employee) =>
        Members(
            new()
            {
                ["cen"] = employee.CharacterEditableName,
                ["thsd"] = employee.ThinkingSaveData,
                ["tksd"] = employee.TalkingSaveData,
            }
        );

    /// <summary>The count says how many layers there are, however long their array is.</summary>
    public static Mirror OfDrawing(SavedIcon icon) =>
        Depending(
            () => icon.LayerCount.Value,
            element => element["c"].AsInteger(),
            count =>
                Members(
                    new()
                    {
                        ["c"] = Counted(icon.LayerCount),
                        ["d"] = Items(count, layer => icon.Layer(layer), restored: _ => count),
                    }
                )
        );

    /// <summary>A language travels by its name. One that this version lacks leaves the device's.</summary>
    public static Mirror OfLanguage(Stored<string> folder, ImmutableArray<GameLanguage> languages) =>
        Mirror.Of(
            folder,
            current => (languages.FirstOrDefault(language => language.Folder == current) ?? languages[0]).Name,
            name => languages.FirstOrDefault(language => language.Name == name.AsText())?.Folder ?? folder.Value
        );

    /// <summary>
    /// Percent and expiry are two stored values under one index, and each pair becomes one element.
    /// CloudMembers sends the list's Length as a member of its own.
    /// </summary>
    public static Mirror Boosts(BoostList boosts) =>
        Items(boosts.Count, index => OfBoost(boosts.Percent(index), boosts.Expiry(index)));

    /// <param name="keys">One for each field of a record.</param>
    public static Mirror Progress<T>(RecordList<T> records, params string[] keys)
        where T : new() =>
        Rows(
            [.. records.Select((_, index) => records.FieldsOf(index))],
            fields => Members(new(keys.Zip(fields, (key, field) => KeyValuePair.Create(key, Counted(field)))))
        );

    /// <summary>The length of a list of progress, less the rows that this version has no table for.</summary>
    public static Mirror LengthOf<T>(RecordList<T> records)
        where T : new() =>
        Mirror.Of(
            records.Length,
            length => length,
            value => Math.Min(value.AsInteger(0, RecordValue.Most), records.Count)
        );

    /// <summary>Packs go by name, not by position. One that is owned travels even while it has not loaded.</summary>
    public static Mirror Packs(GameIconBundleHandler packs, Prefs prefs)
    {
        var loaded = packs.GameIconLocalDatas.Select(pack => pack.BundleName);
        // Union drops repeats and keeps the first place of each name, with the loaded packs in
        // front: loaded A and B with saved B and C give A, B, C. The array fixes the names, so
        // that the count and the indexes below agree.
        string[] names = [.. loaded.Union(PackName.Split(packs.IconBudleSaveData.Value))];
        // On restoring, the name comes from the element's "1" and must pass PackName.IsValid, so
        // the values go to the pack they belong to even if it has another position on this device.
        return Items(
            names.Length,
            index =>
                Depending(
                    () => names[index],
                    element => element.Sound(element["1"].AsText(), PackName.IsValid),
                    name => OfPack(new(prefs, name))
                )
        );
    }

    private static Mirror OfPack(GameIconLocalData pack)
    {
        // The name goes one way because Packs has already used it to choose this pack. The others
        // are read from and written to the pack's stored values.
        return Members(
            new()
            {
                ["1"] = OneWay(() => pack.BundleName),
                ["2"] = pack.BundleVersion,
                ["3"] = pack.BundleActiveCount,
                ["4"] = Digit(pack.Purchased),
                ["5"] = Digit(pack.CanRent),
                ["6"] = Counted(pack.BundleIconCount),
                ["7"] = pack.ActiveRentIndex,
                ["8"] = pack.BundleStartDateTime,
                ["9"] = pack.BundleEndDateTime,
                ["10"] = pack.RentDateTime,
                ["11"] = Badges(IconList.Premade),
                ["12"] = Digit(pack.CanAutoEnableUI),
                ["13"] = Badges(IconList.Foreground),
                ["14"] = Badges(IconList.Background),
            }
        );

        // Gives one digit for each icon, for the list asked for; the number of icons is read when
        // OfPack runs.
        Mirror Badges(IconList list) =>
            Items(pack.BundleIconCount.Value, icon => Digit(pack.GetGameIconLocalData(icon).BadgeIn(list)));
    }

    /// <summary>
    /// Written by hand because two stored values share one element. The expiry is split into six
    /// numbers, with the minute under "e" since "m" is the month; fractions of a second are lost,
    /// so 14:05:09.7 becomes h 14, e 5, s 9.
    /// </summary>
    private static Mirror OfBoost(Stored<float> percent, Stored<DateTime> expiry) =>
        new(
            () =>
                new JsonObject
                {
                    ["p"] = percent.Value,
                    ["d"] = expiry.Value.Day,
                    ["m"] = expiry.Value.Month,
                    ["y"] = expiry.Value.Year,
                    ["h"] = expiry.Value.Hour,
                    ["e"] = expiry.Value.Minute,
                    ["s"] = expiry.Value.Second,
                },
            boost =>
            {
                var until = RecordValue.DateOf(boost["y"], boost["m"], boost["d"], boost["h"], boost["e"], boost["s"]);
                // Both values are worked out, and the percent checked to be 0 or more, before the
                // action is returned. Nothing is stored until that action runs, and then percent
                // and expiry change together.
                var restored = (boost["p"].Sound(boost["p"].AsNumber(), number => number >= 0), until);
                return () => (percent.Value, expiry.Value) = restored;
            }
        );
}
