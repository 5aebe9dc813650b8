/*
 * Holds the keys under which scenes are registered, loaded and compared with the current one.
 * ShellScenes registers five of them with their builders, and UILoading and TakeRefuge branch on
 * some, so every use has to go by the same spelling. The values follow several naming styles and
 * cannot be worked out from the constants' names. The set at the end also draws on WorkshopScenes,
 * HeroScenes and two literals without a constant here; a scene belongs to it only by being listed.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Shell;

/// <summary>The scenes that the shell loads or treats in a special way.</summary>
public static class SceneNames
{
    public const string Consent = "Consent";
    public const string Init = "Init";
    public const string Prepare = "Prepare";
    /// <summary>
    /// UILoading.LoadScene singles this one out: it ends the network session first, then uses
    /// Scenes.Load rather than a background load.
    /// </summary>
    public const string Login = "denglu";
    public const string Opening = "Piantoudonghua01";
    /// <summary>
    /// TakeRefuge comes here when another screen fails to build while Mansion.Main is set; if this
    /// scene fails itself, the login is next.
    /// </summary>
    public const string Lobby = "Lobby";
    public const string Store = "Shangcheng";
    public const string Vip = "Vip";
    /// <summary>
    /// Like Campaign and GeneralsHall, it loads behind the full picture; other scenes show their
    /// progress over the dimmed old screen.
    /// </summary>
    public const string Battle = "Battle";
    public const string Campaign = "Chapter01";
    public const string Report = "Report";
    public const string Expeditions = "zhengzhan";
    public const string Raid = "PVP";
    public const string Defence = "Bufang";
    public const string Mines = "kuangdong";
    public const string Plunder = "kuangdong-lueduo";
    public const string Tower = "Tongtianta";
    public const string TowerRanking = "Tongtianta-paihang";
    public const string BossChallenge = "Boss";
    public const string GoldRun = "Huodong-duojin";
    public const string GuardRun = "Huodong-weibing";
    public const string Fair = "Huodong";
    public const string DrumGame = "Huodong-jigu";
    public const string GemGame = "Huodong-jiebaoshi";
    public const string PrizeWheel = "Huodong-zhuanpan";
    public const string Prison = "Dilao";
    public const string GeneralsHall = "Jiangling";
    public const string CorpsRace = "Doujiang-fright";
    public const string CorpsRanking = "Doujiang-select";
    public const string CorpsEditor = "Buzhen";
    public const string DayBoss = "DayBoss";
    public const string Friends = "haoyou";
    public const string Mail = "Youjian";
    public const string SignIn = "Qiandao";
    public const string LordSkills = "Jineng";
    public const string DayBossRace = "DayBossBattle";

    /// <summary>The scenes that have the resource bar across their top.</summary>
    public static IReadOnlySet<string> WithTopBar { get; } =
        new HashSet<string>
        {
            Lobby,
            Store,
            Vip,
            GeneralsHall,
            Defence,
            "Huodong-meizixiulian",
            Mail,
            Raid,
            Fair,
            DrumGame,
            GemGame,
            PrizeWheel,
            WorkshopScenes.PillHouse,
            WorkshopScenes.Bonds,
            WorkshopScenes.SoulHouse,
            HeroScenes.Recruiting,
            GoldRun,
            GuardRun,
            WorkshopScenes.WeaponHouse,
            Prison,
            SignIn,
            LordSkills,
            "Jiangling-zhaomu-new",
            Mines,
            HeroScenes.Details,
            HeroScenes.Evolution,
            Plunder,
            BossChallenge,
            WorkshopScenes.EquipHouse,
            WorkshopScenes.Bag,
            WorkshopScenes.Synthesis,
            Expeditions,
            Tower,
            TowerRanking,
            HeroScenes.Exchange,
        };
}
