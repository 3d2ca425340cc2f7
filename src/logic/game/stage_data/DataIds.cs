/*
 * Holds the string ids that join the code to the data tables, where they select rows and decide
 * which formula an amount enters. Each class pairs its constants with an AllValues array that
 * lists the same ids in the same order. The arrays are written by hand, so a new id has to be
 * entered in both places. Ids are matched by their text, so a changed constant no longer finds
 * rows that carry the old one.
 */
namespace PetShop.Game;

/// <summary>What an unlock can raise: ids that contain "Add" are summed, the others multiplied.</summary>
public static class DataIdsGlobalUpgradeID
{
    /// <summary>
    /// Added to the stage's default workers: a default of 2 and a value of 3 let
    /// GeneralStaffManager keep 5.
    /// </summary>
    public const string StaffAdd = "staffAdd";
    public const string CustomerAdd = "customerAdd";
    /// <summary>
    /// Looked up together with a product id and multiplied into that product's value. The star
    /// reward of the same text is a separate factor in the same formula.
    /// </summary>
    public const string ValueBoost = "valueBoost";
    public const string CounterAdd = "counterAdd";
    /// <summary>
    /// GeneralStaffManager passes this value to each worker's SetSpeed on hiring and again after
    /// each unlock.
    /// </summary>
    public const string StaffSpeed = "staffSpeed";
    /// <summary>
    /// A factor on one product's process time, so 0.5 halves it. Because the text contains "Speed",
    /// GetUnlockReadableValue shows it as 2.
    /// </summary>
    public const string ProductSpeed = "productSpeed";
    /// <summary>
    /// A factor on the time a worker spends taking an order, for the whole shop and not for one
    /// product.
    /// </summary>
    public const string ServeSpeed = "serveSpeed";

    public static readonly string[] AllValues =
    [
        StaffAdd,
        CustomerAdd,
        ValueBoost,
        CounterAdd,
        StaffSpeed,
        ProductSpeed,
        ServeSpeed,
    ];
}

/// <summary>What reaching a product level can give.</summary>
public static class DataIdsLevelRewardID
{
    /// <summary>
    /// Multiplies the process time, so two rewards of 0.5 leave a quarter of it.
    /// </summary>
    public const string SpeedBoost = "speedBoost";
    /// <summary>
    /// Adds spawners to a product, on top of the one that comes with level 1.
    /// </summary>
    public const string ProcessorAdd = "processorAdd";
    /// <summary>
    /// Multiplies the product's value by the whole part of the amount.
    /// </summary>
    public const string ValueBoost = "valueBoost";

    public static readonly string[] AllValues = [SpeedBoost, ProcessorAdd, ValueBoost];
}

/// <summary>The stages, in playing order.</summary>
public static class DataIdsStageID
{
    public const string Stage01 = "stage01";
    public const string Stage02 = "stage02";
    public const string Stage03 = "stage03";
    public const string Stage04 = "stage04";
    public const string Stage05 = "stage05";
    public const string Stage06 = "stage06";
    public const string Stage07 = "stage07";
    public const string Stage08 = "stage08";
    public const string Stage09 = "stage09";
    public const string Stage10 = "stage10";

    /// <summary>
    /// The order carries meaning here: the stage index selects an entry, from 0 for "stage01" to 9
    /// for "stage10". Inserting or moving an entry changes which tables an existing index leads to,
    /// so new stages belong at the end.
    /// </summary>
    public static readonly string[] AllValues =
    [
        Stage01,
        Stage02,
        Stage03,
        Stage04,
        Stage05,
        Stage06,
        Stage07,
        Stage08,
        Stage09,
        Stage10,
    ];
}

/// <summary>The products that the tables may name.</summary>
public static class DataIdsProductID
{
    /// <summary>
    /// The number in an id is not the product index that the lookups take. That index is a position
    /// among the current stage's product rows, so index 0 may well stand for "product07";
    /// GetProductForId turns an index into its id.
    /// </summary>
    public const string Product01 = "product01";
    public const string Product02 = "product02";
    public const string Product03 = "product03";
    public const string Product04 = "product04";
    public const string Product05 = "product05";
    public const string Product06 = "product06";
    public const string Product07 = "product07";
    public const string Product08 = "product08";
    public const string Product09 = "product09";
    public const string Product10 = "product10";
    public const string Product11 = "product11";
    public const string Product12 = "product12";
    public const string Product13 = "product13";
    public const string Product14 = "product14";
    public const string Product15 = "product15";
    public const string Product16 = "product16";
    public const string Product17 = "product17";
    public const string Product18 = "product18";
    public const string Product19 = "product19";
    public const string Product20 = "product20";
    public const string Product21 = "product21";
    public const string Product22 = "product22";
    public const string Product23 = "product23";
    public const string Product24 = "product24";
    public const string Product25 = "product25";
    public const string Product26 = "product26";
    public const string Product27 = "product27";
    public const string Product28 = "product28";
    public const string Product29 = "product29";
    public const string Product30 = "product30";

    /// <summary>
    /// Unlike the stage list, this order does not feed the product lookups of
    /// CurrentLevelPropertiesAccessor, which go by the stage's own rows.
    /// </summary>
    public static readonly string[] AllValues =
    [
        Product01,
        Product02,
        Product03,
        Product04,
        Product05,
        Product06,
        Product07,
        Product08,
        Product09,
        Product10,
        Product11,
        Product12,
        Product13,
        Product14,
        Product15,
        Product16,
        Product17,
        Product18,
        Product19,
        Product20,
        Product21,
        Product22,
        Product23,
        Product24,
        Product25,
        Product26,
        Product27,
        Product28,
        Product29,
        Product30,
    ];
}

/// <summary>The locations that the tables may name.</summary>
public static class DataIdsLocationID
{
    /// <summary>
    /// Location ids are a separate set from stage ids and run up to 30 where the stages end at 10,
    /// so a location's number cannot serve as a stage index.
    /// </summary>
    public const string Location01 = "location01";
    public const string Location02 = "location02";
    public const string Location03 = "location03";
    public const string Location04 = "location04";
    public const string Location05 = "location05";
    public const string Location06 = "location06";
    public const string Location07 = "location07";
    public const string Location08 = "location08";
    public const string Location09 = "location09";
    public const string Location10 = "location10";
    public const string Location11 = "location11";
    public const string Location12 = "location12";
    public const string Location13 = "location13";
    public const string Location14 = "location14";
    public const string Location15 = "location15";
    public const string Location16 = "location16";
    public const string Location17 = "location17";
    public const string Location18 = "location18";
    public const string Location19 = "location19";
    public const string Location20 = "location20";
    public const string Location21 = "location21";
    public const string Location22 = "location22";
    public const string Location23 = "location23";
    public const string Location24 = "location24";
    public const string Location25 = "location25";
    public const string Location26 = "location26";
    public const string Location27 = "location27";
    public const string Location28 = "location28";
    public const string Location29 = "location29";
    public const string Location30 = "location30";

    public static readonly string[] AllValues =
    [
        Location01,
        Location02,
        Location03,
        Location04,
        Location05,
        Location06,
        Location07,
        Location08,
        Location09,
        Location10,
        Location11,
        Location12,
        Location13,
        Location14,
        Location15,
        Location16,
        Location17,
        Location18,
        Location19,
        Location20,
        Location21,
        Location22,
        Location23,
        Location24,
        Location25,
        Location26,
        Location27,
        Location28,
        Location29,
        Location30,
    ];
}
