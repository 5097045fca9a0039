/*
 * Names the keys by which GameDataExtensions finds records, so that callers need not spell them
 * out. The part of a constant's name before the first underscore is the schema, and its value is
 * the bare key. Lookup by key takes no schema, so a value has to be unique across all groups here.
 * The value is also the start of the name under which DataRecord saves each field, so changing one
 * cuts the player's saved values off from the record. A constant does not create an item: a key
 * that the data set lacks logs an error and gives an empty record or null.
 */
namespace MorningRoute.Game;

/// <summary>The key of every item of the data set, named by schema and key.</summary>
public static class ItemKeys
{
    /// <summary>
    /// Key and schema share the same text here, but they are looked up separately: GetKeysList
    /// takes the schema, TryGetCustom the key. Fields of this record are saved under names that
    /// begin with "UserData_".
    /// </summary>
    public const string UserData_UserData = "UserData";

    /// <summary>
    /// Vehicles and items refer to these records through their unlockType field. Each lookup builds
    /// a new record, yet records with the same key share their saved values, so a change saved on
    /// one "Coin" record is read by those loaded later.
    /// </summary>
    public const string UnlockType_Coin = "Coin", UnlockType_WatchAd = "WatchAd", UnlockType_CoinAndWatchAd = "CoinAndWatchAd",
        UnlockType_Gift = "Gift", UnlockType_Tip = "Tip";

    /// <summary>
    /// The vehicles end at car6, while the paint, wheel and board keys below go on to car8. Do not
    /// take the prefix of an item key as proof that a vehicle constant exists.
    /// </summary>
    public const string Car_car1 = "car1", Car_car2 = "car2", Car_car3 = "car3", Car_car4 = "car4", Car_car5 = "car5", Car_car6 = "car6";

    /// <summary>
    /// To go through all scenes use GetDataList, which follows the order of the data set and not
    /// the order written here.
    /// </summary>
    public const string SceneData_scene1 = "scene1", SceneData_scene2 = "scene2", SceneData_scene3 = "scene3", SceneData_scene4 = "scene4";

    /// <summary>
    /// Do not sort these keys as text to get the order of play: "level10" comes before "level2"
    /// that way. GetKeysList keeps the order of the data set.
    /// </summary>
    public const string LevelData_level1 = "level1", LevelData_level2 = "level2", LevelData_level3 = "level3", LevelData_level4 = "level4",
        LevelData_level5 = "level5", LevelData_level6 = "level6", LevelData_level7 = "level7", LevelData_level8 = "level8",
        LevelData_level9 = "level9", LevelData_level10 = "level10", LevelData_level11 = "level11", LevelData_level12 = "level12",
        LevelData_level13 = "level13", LevelData_level14 = "level14", LevelData_level15 = "level15", LevelData_level16 = "level16",
        LevelData_level17 = "level17", LevelData_level18 = "level18", LevelData_level19 = "level19", LevelData_level20 = "level20",
        LevelData_level21 = "level21", LevelData_level22 = "level22", LevelData_level23 = "level23", LevelData_level24 = "level24",
        LevelData_level25 = "level25", LevelData_level26 = "level26", LevelData_level27 = "level27", LevelData_level28 = "level28",
        LevelData_level29 = "level29", LevelData_level30 = "level30", LevelData_level31 = "level31", LevelData_level32 = "level32",
        LevelData_level33 = "level33", LevelData_level34 = "level34", LevelData_level35 = "level35", LevelData_level36 = "level36",
        LevelData_level37 = "level37", LevelData_level38 = "level38", LevelData_level39 = "level39", LevelData_level40 = "level40";

    /// <summary>
    /// Five paints for each of eight vehicles, 40 keys. The vehicle prefix keeps them apart, since
    /// a bare "Paint1" would stand for eight different items in a lookup that knows no schema.
    /// Whether the second paint of car3 is unlocked is saved under "car3_Paint2_isunlcok".
    /// </summary>
    public const string Item_car1_Paint1 = "car1_Paint1", Item_car1_Paint2 = "car1_Paint2", Item_car1_Paint3 = "car1_Paint3",
        Item_car1_Paint4 = "car1_Paint4", Item_car1_Paint5 = "car1_Paint5", Item_car2_Paint1 = "car2_Paint1",
        Item_car2_Paint2 = "car2_Paint2", Item_car2_Paint3 = "car2_Paint3", Item_car2_Paint4 = "car2_Paint4",
        Item_car2_Paint5 = "car2_Paint5", Item_car3_Paint1 = "car3_Paint1", Item_car3_Paint2 = "car3_Paint2",
        Item_car3_Paint3 = "car3_Paint3", Item_car3_Paint4 = "car3_Paint4", Item_car3_Paint5 = "car3_Paint5",
        Item_car4_Paint1 = "car4_Paint1", Item_car4_Paint2 = "car4_Paint2", Item_car4_Paint3 = "car4_Paint3",
        Item_car4_Paint4 = "car4_Paint4", Item_car4_Paint5 = "car4_Paint5", Item_car5_Paint1 = "car5_Paint1",
        Item_car5_Paint2 = "car5_Paint2", Item_car5_Paint3 = "car5_Paint3", Item_car5_Paint4 = "car5_Paint4",
        Item_car5_Paint5 = "car5_Paint5", Item_car6_Paint1 = "car6_Paint1", Item_car6_Paint2 = "car6_Paint2",
        Item_car6_Paint3 = "car6_Paint3", Item_car6_Paint4 = "car6_Paint4", Item_car6_Paint5 = "car6_Paint5",
        Item_car7_Paint1 = "car7_Paint1", Item_car7_Paint2 = "car7_Paint2", Item_car7_Paint3 = "car7_Paint3",
        Item_car7_Paint4 = "car7_Paint4", Item_car7_Paint5 = "car7_Paint5", Item_car8_Paint1 = "car8_Paint1",
        Item_car8_Paint2 = "car8_Paint2", Item_car8_Paint3 = "car8_Paint3", Item_car8_Paint4 = "car8_Paint4",
        Item_car8_Paint5 = "car8_Paint5";

    /// <summary>
    /// Wheels follow the same pattern and belong to the same "Item" schema as paints and boards, so
    /// GetDataList for ItemData returns the kinds mixed. For the wheels of one vehicle, go by the
    /// wheel_list of its CarData.
    /// </summary>
    public const string Item_car1_Wheel1 = "car1_Wheel1", Item_car1_Wheel2 = "car1_Wheel2", Item_car1_Wheel3 = "car1_Wheel3",
        Item_car1_Wheel4 = "car1_Wheel4", Item_car1_Wheel5 = "car1_Wheel5", Item_car2_Wheel1 = "car2_Wheel1",
        Item_car2_Wheel2 = "car2_Wheel2", Item_car2_Wheel3 = "car2_Wheel3", Item_car2_Wheel4 = "car2_Wheel4",
        Item_car2_Wheel5 = "car2_Wheel5", Item_car3_Wheel1 = "car3_Wheel1", Item_car3_Wheel2 = "car3_Wheel2",
        Item_car3_Wheel3 = "car3_Wheel3", Item_car3_Wheel4 = "car3_Wheel4", Item_car3_Wheel5 = "car3_Wheel5",
        Item_car4_Wheel1 = "car4_Wheel1", Item_car4_Wheel2 = "car4_Wheel2", Item_car4_Wheel3 = "car4_Wheel3",
        Item_car4_Wheel4 = "car4_Wheel4", Item_car4_Wheel5 = "car4_Wheel5", Item_car5_Wheel1 = "car5_Wheel1",
        Item_car5_Wheel2 = "car5_Wheel2", Item_car5_Wheel3 = "car5_Wheel3", Item_car5_Wheel4 = "car5_Wheel4",
        Item_car5_Wheel5 = "car5_Wheel5", Item_car6_Wheel1 = "car6_Wheel1", Item_car6_Wheel2 = "car6_Wheel2",
        Item_car6_Wheel3 = "car6_Wheel3", Item_car6_Wheel4 = "car6_Wheel4", Item_car6_Wheel5 = "car6_Wheel5",
        Item_car7_Wheel1 = "car7_Wheel1", Item_car7_Wheel2 = "car7_Wheel2", Item_car7_Wheel3 = "car7_Wheel3",
        Item_car7_Wheel4 = "car7_Wheel4", Item_car7_Wheel5 = "car7_Wheel5", Item_car8_Wheel1 = "car8_Wheel1",
        Item_car8_Wheel2 = "car8_Wheel2", Item_car8_Wheel3 = "car8_Wheel3", Item_car8_Wheel4 = "car8_Wheel4",
        Item_car8_Wheel5 = "car8_Wheel5";

    /// <summary>
    /// The spelling "Borad" is part of the key and has to match the data set letter for letter;
    /// correcting it only here would make the lookup fail. These items belong with the borad_list
    /// of CarData.
    /// </summary>
    public const string Item_car1_Borad1 = "car1_Borad1", Item_car1_Borad2 = "car1_Borad2", Item_car1_Borad3 = "car1_Borad3",
        Item_car1_Borad4 = "car1_Borad4", Item_car1_Borad5 = "car1_Borad5", Item_car2_Borad1 = "car2_Borad1",
        Item_car2_Borad2 = "car2_Borad2", Item_car2_Borad3 = "car2_Borad3", Item_car2_Borad4 = "car2_Borad4",
        Item_car2_Borad5 = "car2_Borad5", Item_car3_Borad1 = "car3_Borad1", Item_car3_Borad2 = "car3_Borad2",
        Item_car3_Borad3 = "car3_Borad3", Item_car3_Borad4 = "car3_Borad4", Item_car3_Borad5 = "car3_Borad5",
        Item_car4_Borad1 = "car4_Borad1", Item_car4_Borad2 = "car4_Borad2", Item_car4_Borad3 = "car4_Borad3",
        Item_car4_Borad4 = "car4_Borad4", Item_car4_Borad5 = "car4_Borad5", Item_car5_Borad1 = "car5_Borad1",
        Item_car5_Borad2 = "car5_Borad2", Item_car5_Borad3 = "car5_Borad3", Item_car5_Borad4 = "car5_Borad4",
        Item_car5_Borad5 = "car5_Borad5", Item_car6_Borad1 = "car6_Borad1", Item_car6_Borad2 = "car6_Borad2",
        Item_car6_Borad3 = "car6_Borad3", Item_car6_Borad4 = "car6_Borad4", Item_car6_Borad5 = "car6_Borad5",
        Item_car7_Borad1 = "car7_Borad1", Item_car7_Borad2 = "car7_Borad2", Item_car7_Borad3 = "car7_Borad3",
        Item_car7_Borad4 = "car7_Borad4", Item_car7_Borad5 = "car7_Borad5", Item_car8_Borad1 = "car8_Borad1",
        Item_car8_Borad2 = "car8_Borad2", Item_car8_Borad3 = "car8_Borad3", Item_car8_Borad4 = "car8_Borad4",
        Item_car8_Borad5 = "car8_Borad5";
}
