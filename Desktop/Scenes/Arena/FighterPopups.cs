using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.Arena;

/// <summary>
/// The popup over each fighter the panel has drawn: BLOCK, PARRY, BREAK or DODGE for 0.6 s. A fighter is kept
/// only while its character exists, so loading other scenes does not pile up the characters they replaced.
/// </summary>
internal sealed class FighterPopups
{
    private const float Seconds = 0.6f;
    private static readonly Raylib_cs.Color Blocked = new(70, 140, 255, 255);
    private static readonly Raylib_cs.Color Parried = new(250, 230, 60, 255);
    private static readonly Raylib_cs.Color Broken = new(240, 60, 50, 255);
    private static readonly Raylib_cs.Color Dodged = new(200, 200, 255, 255);

    internal sealed class Fighter
    {
        public float Block = float.NegativeInfinity, Parry = float.NegativeInfinity, Break = float.NegativeInfinity;
        public string Popup = "";
        public float PopupUntil = float.NegativeInfinity;
        public Raylib_cs.Color PopupColour;

        public void Show(string popup, Raylib_cs.Color colour, float now)
        {
            Popup = popup;
            PopupColour = colour;
            PopupUntil = now + Seconds;
        }
    }

    private readonly Dictionary<Character, Fighter> _fighters = new();

    public int Count => _fighters.Count;

    /// <summary>The character's fighter, its popup brought up to date with the blows it met since the last call;
    /// null while no popup shows.</summary>
    public Fighter? Showing(Character character)
    {
        if (!_fighters.TryGetValue(character, out Fighter? fighter)) fighter = Watch(character);

        CombatSystem combat = character.Combat;
        float now = character.Time.Now;
        if (combat.LastBlockTime != fighter.Block) fighter.Show("BLOCK", Blocked, now);
        if (combat.LastParryTime != fighter.Parry) fighter.Show("PARRY", Parried, now);
        if (combat.LastBreakTime != fighter.Break) fighter.Show("BREAK", Broken, now);
        (fighter.Block, fighter.Parry, fighter.Break) = (combat.LastBlockTime, combat.LastParryTime, combat.LastBreakTime);
        return now > fighter.PopupUntil ? null : fighter;
    }

    // Its own method: a lambda's captures in Showing would be allocated on every call, not only the first.
    private Fighter Watch(Character character)
    {
        var fighter = new Fighter();
        _fighters[character] = fighter;
        character.Dash.EventDodge += _ => fighter.Show("DODGE", Dodged, character.Time.Now);
        return fighter;
    }

    /// <summary>Drops the fighters whose characters were destroyed (with the scene that held them).</summary>
    public void ForgetDestroyed()
    {
        // Removing while walking the keys is allowed for a dictionary, and the walk allocates nothing.
        foreach (Character character in _fighters.Keys)
            if (character.IsDestroyed) _fighters.Remove(character);
    }
}
