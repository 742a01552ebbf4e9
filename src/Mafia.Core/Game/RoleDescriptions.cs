/*
 * Maps a role name to the text a player reads about that role. For looks the name up in one static
 * dictionary, which is built once and only read afterwards, so calls need no set-up or order. An
 * entry is an ability text followed by a goal: town and mafia entries append a shared constant,
 * while neutral entries carry the goal inside their own literal. The role classes hold a
 * description in their Row as well, so a wording changed here does not change there.
 */
namespace Mafia.Core.Game;

/// <summary>
/// The long texts shown when a role is revealed, keyed by role name. The wording, including
/// its slips ("insomiac", "mischievious"), is what players see and stays as it is.
/// </summary>
public static class RoleDescriptions
{
    /// <summary>
    /// Starts with two line breaks, so the goal stands as its own paragraph after the ability text.
    /// All eight town entries end with it; the ability texts therefore need no trailing space or
    /// break of their own.
    /// </summary>
    private const string TownGoal = "\n\nWin by eliminating the Mafia and any neutral evils.";
    /// <summary>
    /// Ends the entries of the boss, goon, hitman, hacker, decoy and disguiser. The constant is
    /// private to this class: the MafiaGoal that the role classes append to their rows is a
    /// separate one.
    /// </summary>
    private const string MafiaGoal = "\n\nWin by eliminating the town and any neutral evils.";
    /// <summary>
    /// Differs from MafiaGoal only in lacking the word "any". The trickster and the silencer use
    /// it, so merging the two constants would change the text those players see.
    /// </summary>
    private const string MafiaGoalShort = "\n\nWin by eliminating the town and neutral evils.";

    /// <summary>
    /// Holds one entry for each constant in RoleNames, so a role added there needs an entry here
    /// too: For uses the indexer, which throws KeyNotFoundException for a missing name. Keys
    /// compare ordinally, so "boss" is found and "Boss" is not. The initializer assigns through the
    /// indexer, so a name listed twice would not fail but silently keep the later text. Since the
    /// name alone is the key, a promoted boss gets the same text here as a dealt one, though their
    /// rows differ.
    /// </summary>
    private static readonly Dictionary<string, string> ByName = new(StringComparer.Ordinal)
    {
        [RoleNames.Investigator] = "As an inquisitive investigator, you have the power to investigate one player each night, this should let you know who the town can and can't trust." + TownGoal,
        [RoleNames.Townie] = "As an innocent townie, you have no power but a vote at each trial, use it wisely to execute those against the town." + TownGoal,
        [RoleNames.Doctor] = "As a skilled doctor, you have the ability to heal one player each night, if that player is attacked you will heal them back to life. This ability can be used up to 3 times." + TownGoal,
        [RoleNames.Entertainer] = "As a talented entertainer, you have the ability to occupy one player each night, this will block them from using their ability." + TownGoal,
        [RoleNames.Scout] = "As a watchful scout, you have the ability to watch one player each night, this will allow you to see who they are visited by." + TownGoal,
        [RoleNames.Detective] = "As a diligent detective, you have the ability to trail one player each night, this will allow you to see who that player visits." + TownGoal,
        [RoleNames.Enforcer] = "As the brawny enforcer, you have the ability to attack one player each night, this will kill the player. However, if you attack an innocent player you will be unable to deal with the guilt and end your own life. This ability can be used up to 3 times." + TownGoal,
        [RoleNames.Insomniac] = "As the paranoid insomiac, you have the ability to remain awake each night, this will allow you to negate an attack but will also cause you to attack anyone who visits you. This ability can be used up to 3 times." + TownGoal,
        [RoleNames.Boss] = "As the leader of the mafia, you have the final say on who will be targeted by the mafia each night if you so choose. If a hitman is present they will carry out your request." + MafiaGoal,
        [RoleNames.Goon] = "As a lowly goon, you have no power but a vote at each trial, you must do everything in your power to protect the people above you." + MafiaGoal,
        [RoleNames.Hitman] = "As a loyal hitman, you will target whoever the boss tells you to, unless the boss allows you to make your own decision." + MafiaGoal,
        [RoleNames.Hacker] = "As a black-hat hacker, you have the ability to hack one player each night, this will reveal their role to you." + MafiaGoal,
        [RoleNames.Decoy] = "As the enticing decoy, you have the ability to occupy one player each night, this will block them from using their ability." + MafiaGoal,
        [RoleNames.Disguiser] = "As a cunning disguiser, you have the ability to disguise a fellow mafia member as a townie, your target will appear innocent if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoal,
        [RoleNames.Trickster] = "As a troublesome trickster, you have the ability to frame one player each night, this will make them appear suspicious if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoalShort,
        [RoleNames.Silencer] = "As an intimidating silencer, you have the ability to silence one player each night, this will prevent them from revealing any information during the discussion phase. This ability can be used up to 3 times." + MafiaGoalShort,
        [RoleNames.Fool] = "As the mischievious fool, you must trick other players into voting for you during any voting phase, if you have not been executed by the time another faction wins, you lose.\n\nWin by being executed by the town during any voting phase.",
        [RoleNames.CultLeader] = "As a religious cult leader, each odd night (1st, 3rd, etc.) you have the ability to convert one player, this will persuade them to join your cult and become a cult member.\n\nWin by having your cult hold majority with the remaining players.",
        [RoleNames.SerialKiller] = "As a psychopathic serial killer, you have the ability to kill one player each night.\n\nWin by being the last remaining player with any one other player.",
        [RoleNames.Stalker] = "As an obsessive stalker you are hyper-focused on your target and will stalk them each night, it is your goal to ensure your target receives the majority vote to be executed during any voting phase.\n\nWin by getting your target executed during any voting phase. If your target dies during the night, you will become a fool.",
        [RoleNames.Outcast] = "As a desperate outcast it is your goal to survive at all costs, you can choose whether to sleep or hide each night, this ability can only be used three times. Choosing to hide will negate any attacks during the night.\n\nWin by surviving until any other faction wins.",
        [RoleNames.Morphling] = "As a mysterious morphling you have the ability to acquire the role of any dead player once per game, once morphed you will gain the ability and goal of the role selected for the rest of the game.\n\nWin by completing the goal of your acquired role.",
        [RoleNames.CultMember] = "As a blind follower, it is your job to protect your cult leader at all costs, if your cult leader dies, you will take your own life.\n\nWin by having your cult hold majority with the remaining players.",
    };

    /// <summary>The description of a role name known to the game.</summary>
    public static string For(string roleName) => ByName[roleName];
}
