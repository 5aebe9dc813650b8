/*
 * Gives names to the numbers that tell messages apart. The constants are grouped by feature and
 * not by value, so a group may draw on several thousands, and a range of numbers does not stand
 * for a feature. Each value occurs once, which a new id must respect, or two messages could not be
 * told apart. The compiler copies constants into the assemblies that use them, so after a change
 * both client and server code must be rebuilt.
 */
namespace Korvun.Model;

/// <summary>The id of every message that client and server exchange.</summary>
public static class MsgId
{
    // Login and connection
    public const uint CHECK_RECONNECT = 1001;
    public const uint GET_RANDOM_NAME = 1002;
    public const uint LEAVE_MANSION = 1005;
    public const uint GET_MANSION_BASE = 1013;
    public const uint GET_MANSION_EQUIP = 1015;
    public const uint UPDATE_USER_INFO = 1057;
    public const uint CREATE_ACCOUNT = 1061;
    public const uint CLIENT_VERSION = 1070;
    /// <summary>
    /// A digit at the end of a name is part of the name and says nothing about the value: this is
    /// 1073, and GET_MANSION_HERO2 is 1074.
    /// </summary>
    public const uint GET_MANSION3 = 1073;
    public const uint GET_MANSION_HERO2 = 1074;
    public const uint CREATE_MANSION5 = 1078;
    public const uint PING = 1080;
    public const uint GETFLAG = 1081;

    // Catalogues
    public const uint GET_NPC_HERO = 1006;
    public const uint GET_NPC_MONSTER = 1007;
    public const uint GET_NPC_GUARD = 1008;
    public const uint GET_ITEM_GEAR = 1009;
    public const uint GET_ITEM_INVENTORY = 1010;
    /// <summary>
    /// Mounts and fetters lie outside the run 1006 to 1010 of the other catalogues, so a test for
    /// that range would miss both.
    /// </summary>
    public const uint GET_ITEM_MOUNTS = 1075;
    public const uint GET_ITEM_FETTERS = 1079;

    // The lord: skills, level, tutorial, VIP and tasks
    public const uint UPDATE_MANSION_SKILL = 1022;
    public const uint SELECT_MANSION_SKILL = 1023;
    public const uint GET_MANSION_UPDATE_DATA = 1024;
    public const uint GET_PRIMER_PHASE = 1030;
    public const uint GET_VIP_CONTEXT_LIST = 1049;
    public const uint ADD_DIGNITARY = 1050;
    public const uint GET_TASK_REWARD = 1051;
    public const uint UPDATE_TASK_LIST = 1058;
    public const uint UPDATE_STATISTICS_DATA = 1059;
    public const uint UPDATE_VIP_INFO2 = 1066;
    public const uint GET_VIP_INFO = 1069;

    // Generals and girls
    public const uint GET_RECRUIT = 1011;
    /// <summary>
    /// Has an id of its own beside GET_RECRUIT, so a handler registered for 1011 does not see it.
    /// </summary>
    public const uint GET_RECRUIT10 = 1012;
    public const uint SAVE_FORMATION = 1017;
    public const uint SKILL_LV_UP = 1028;
    public const uint RENAME_SERVANT = 1029;
    public const uint TEACH_MM_OVER = 1032;
    public const uint ADD_MM_LIFE = 1033;
    public const uint GENERIC_HERO = 1034;
    public const uint EAT_SOUL = 1035;
    public const uint SALE_SOUL = 1036;
    public const uint HERO_DEVELOP = 1037;
    public const uint HERO_EAT_PILL = 1038;
    public const uint HERO_EAT_PILL_FAST = 1039;
    /// <summary>
    /// Differs from SKILL_LV_UP, which is 1028. Both are uint constants, so using one for the other
    /// compiles and only shows as a message that goes to the wrong handler.
    /// </summary>
    public const uint SKILL_LV_UP2 = 1083;

    // Weapons, gear, refining (xilian) and the stove
    public const uint UPDATE_STOVE = 1025;
    public const uint UPDATE_STOVE_COMPLETE = 1026;
    public const uint COLLECT_PILL = 1027;
    public const uint WEAPON_LV_UP = 1040;
    public const uint WEAPON_LV_SWAP = 1041;
    public const uint EQUIP_LV_UP = 1042;
    public const uint JEWELRY_CHANGE = 1043;
    public const uint AMULET_CHANGE = 1044;
    public const uint BOOTS_CHANGE = 1045;
    public const uint SALE_EQUIP = 1046;
    public const uint ITEM_SYNTHESIS = 1047;
    public const uint EQUIP_LV_UP_AUTO = 1063;
    public const uint EQUIP_UNDO = 1064;
    public const uint ATT_XILIAN = 1067;
    public const uint ATT_XILIAN_LIST = 1068;
    public const uint MOUNTS_CHANGE = 1077;
    /// <summary>
    /// As with the skills, WEAPON_LV_UP (1040) and this are two separate messages.
    /// </summary>
    public const uint WEAPON_LV_UP2 = 1082;
    /// <summary>
    /// C# names are case-sensitive, so this one must be written in its mixed case.
    /// </summary>
    public const uint Change_XILIAN = 1085;

    // Campaign and tutorial stages
    public const uint GET_PVE_MAP_MARK = 1021;
    /// <summary>
    /// The stage ids run in the 2000s from here, while the map mark above, in the same group, is
    /// 1021.
    /// </summary>
    public const uint PVE_MAP_LIST = 2001;
    public const uint PVE_MAP = 2002;
    public const uint PVE_MAP_LEVEL = 2003;
    public const uint PVE_START = 2004;
    public const uint PVE_OVER = 2005;
    public const uint PVE_GET_MAP_REWARD = 2006;
    public const uint PVE_SWEEP = 2007;
    public const uint PRIMER_GET_STAGE = 2026;
    public const uint PRIMER_STAGE_OVER = 2027;
    public const uint PVE_HERO_NUM_RESET2 = 2040;

    // Challenges: tower (infinite), gold, guard, boss and day boss
    public const uint SAVE_CORPS_DAY_BOSS = 1084;
    public const uint PVE_INFINITE = 2020;
    public const uint PVE_INFINITE_LIST = 2021;
    public const uint PVE_GET_INFINITE_REWARD = 2022;
    public const uint PVE_GET_MONEY = 2023;
    public const uint PVE_STAGE_MONEY_INFO = 2024;
    public const uint PVE_GET_GUARD = 2025;
    /// <summary>
    /// The tower's rank list is 2039, away from the tower's other ids, 2020 to 2022.
    /// </summary>
    public const uint PVE_GET_INFINITE_RANK = 2039;
    public const uint PVE_STAGE_BOSS_INFO = 2044;
    public const uint PVE_GET_BOSS = 2045;
    public const uint PVE_DAY_BOSS = 2048;
    public const uint PVE_DAY_BOSS_RANK = 2049;

    // Raids and defence
    public const uint GET_DEFEND_DATA = 1020;
    public const uint PVP_GET_LIST = 2009;
    public const uint PVP_UPDATE_LIST = 2010;
    public const uint PVP_START = 2011;
    /// <summary>
    /// The end of a raid is not the start plus one: 2011 is followed by 2013 here, while PVE_START
    /// and PVE_OVER are neighbours. Use the names and never compute one id from another.
    /// </summary>
    public const uint PVP_OVER = 2013;
    public const uint PVP_REVENGE = 2014;
    public const uint PVP_TEST_DEFEND = 2015;
    /// <summary>
    /// The defence upgrades are numbered among the shop ids. They take 3005, 3006 and 3008 to 3010,
    /// and the 3007 between them is HOUSE_PILL_DOUBLE.
    /// </summary>
    public const uint UNLOCK_GUARD = 3005;
    public const uint ADD_GEAR = 3006;
    public const uint INCREASE_DEFEND_COUNT = 3008;
    public const uint INCREASE_DEFEND_FLOOR = 3009;
    public const uint INCREASE_GUARD_LV = 3010;

    // Corps races
    public const uint SAVE_CORPS = 1018;
    public const uint SELECT_CORPS_FORM = 1019;
    public const uint PVP_RACE_RANK10 = 2019;
    public const uint PVP_RACE_LIST_New2 = 2035;
    public const uint PVP_RACE_New2 = 2036;
    public const uint PVP_RANK_LIST2 = 2038;
    /// <summary>
    /// The race names mix upper and lower case and end in different digits, so copy them exactly;
    /// the start is New4, the list and the race New2.
    /// </summary>
    public const uint PVP_RACE_START_New4 = 2042;

    // Mines and plunder
    public const uint GET_MINE_LIST = 1052;
    public const uint SEARCH_MINE = 1053;
    public const uint MINING_START = 1054;
    public const uint SET_MINE_FORMATION = 1055;
    public const uint GET_MINE_REWARD = 1056;
    public const uint PLUNDER_MINE_START = 2028;
    public const uint PLUNDER_MINE_OVER = 2029;
    /// <summary>
    /// Not next to the other two plunder ids, which are 2028 and 2029.
    /// </summary>
    public const uint PLUNDER_GET_MINE2 = 2047;

    // Shops, payments and advertisements
    public const uint SPEND_GOLD_LIST = 3001;
    public const uint SPEND_GOLD = 3002;
    public const uint HOUSE_PILL_DOUBLE = 3007;
    public const uint STORE_LIST_FUNCTION = 3011;
    public const uint STORE_LIST_FIGHT = 3012;
    public const uint STORE_USE_ITEM = 3013;
    public const uint FIGHT_RECOVER = 3014;
    public const uint STORE_LIST_PVP = 3015;
    public const uint STORE_LIST_POINT = 3016;
    public const uint STORE_POINT_BUY = 3017;
    public const uint STORE_POINT_REFRESH = 3018;
    /// <summary>
    /// The step from 3018 to 3025 leaves room for the mini-games, whose ids 3019 to 3024 fill it. A
    /// check for 3001 to 3039 would therefore catch them along with the shops.
    /// </summary>
    public const uint PAYMENT_GET_LIST = 3025;
    public const uint PAYMENT_GET_MONEY_TREE = 3028;
    public const uint PAYMENT_GET_TREE_REWARD = 3029;
    public const uint ACTION_BUY_MAX = 3030;
    public const uint PAYMENT_COMPLETE_AD = 3034;
    public const uint PAYMENT_BUY_GOLD_AD_NEW = 3035;
    public const uint PAYMENT_FOR_GOLD2 = 3037;
    public const uint PAYMENT_COMPLETE2 = 3038;
    public const uint PAYMENT_BUY_GOLD_AD_COUNT2 = 3039;

    // Mini-games
    public const uint MINI_GAME_GET_GOLD = 3019;
    public const uint MINI_GAME_GET_GOLD_COMPLETE = 3020;
    public const uint MINI_GAME_TURNTABLE = 3021;
    public const uint MINI_GAME_GET_TURNTABLE = 3022;
    public const uint MINI_GAME_SPANKING_START = 3023;
    public const uint MINI_GAME_SPANKING = 3024;

    // Notices, chat and friends
    public const uint BROADCAST_SYSTEM = 4001;
    public const uint BROADCAST_USER = 4002;
    /// <summary>
    /// One above BROADCAST_USER and nearly the same name; the compiler cannot notice a mix-up of
    /// the two.
    /// </summary>
    public const uint SEND_BROADCAST_USER = 4003;
    public const uint GET_FRIENDS_LIST = 4008;
    public const uint ADD_FRIEND = 4009;
    public const uint FIND_FRIEND = 4010;
    public const uint RAND_FRIENDS = 4011;
    public const uint SHOW_FRIEND_CORPS = 4012;
    /// <summary>
    /// Sits apart from the friends ids 4008 to 4012, among those of achievements and reward bags.
    /// </summary>
    public const uint GET_ANNOUNCEMENT = 4023;

    // Sign-in, mail, achievements and gifts
    public const uint GET_SIGN_IN_DATA = 4004;
    public const uint RECIEVE_REWARD_OF_DAY = 4005;
    public const uint RECIEVE_REWARD_OF_ALL_DAY = 4006;
    public const uint RECIEVE_REWARD_OF_ACHIEVEMENT = 4007;
    public const uint GET_EMAIL_LIST = 4015;
    /// <summary>
    /// EmailData allows a body to stay empty until the mail is opened; EmailData.ParseContext takes
    /// in a fetched one and splits off its attachment.
    /// </summary>
    public const uint GET_EMAIL_CONTEXT = 4016;
    public const uint SEND_EMAIL = 4017;
    public const uint DELETE_EMAIL = 4018;
    public const uint RECIEVE_EMAIL_GIFT = 4019;
    public const uint GET_ACHIEVEMENT_LIST = 4020;
    public const uint ACHIEVEMENT_COMPLETE = 4021;
    public const uint ACHIEVEMENT_UPDATE = 4022;
    public const uint GET_REWARD_BAG_LIST = 4024;
    public const uint USE_REWARD_BAG = 4025;
    public const uint GET_GIFT_LIST = 4026;
    public const uint GET_GIFT = 4027;
    /// <summary>
    /// Separate from GET_GIFT (4027), so the two can carry different contents under their own ids.
    /// </summary>
    public const uint GET_GIFT_CDKEY = 4028;
    public const uint UPDATE_COMMUNICATION_DATA = 4029;
}
