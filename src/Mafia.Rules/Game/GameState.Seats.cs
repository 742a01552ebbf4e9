using System.Numerics;
using System.Runtime.InteropServices;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

// The living by seat, one bit each, with the mafia's and the cult's among them: whether a player
// lives, and what a turn of the living or a ballot offers, are read from them at once. They are
// kept from the lists and worked out again when the lists' counts or the roles changed.
public sealed partial class GameState
{
    /// <summary>Whether <paramref name="player"/> is one of this game's living: a comparison, not a search, where the seats number the living.</summary>
    internal bool IsLiving(Player player)
    {
        if (!SeatsOfLiving(out ulong living)) return IndexOf(PlayerList, player) >= 0;
        // The living stand in seating order, so the player at a living seat is the one after the living seats below it.
        int seat = player.Seat;
        return seat < 64 && (living & (1UL << seat)) != 0 && LivingAt(seat) == player;
    }

    /// <summary>The living player at <paramref name="seat"/>, a bit of <see cref="SeatsOfLiving"/>: the one after the living seats below it.</summary>
    internal Player LivingAt(int seat) => PlayerList[BitOperations.PopCount(livingSeats & ((1UL << seat) - 1))];

    /// <summary>
    /// The seats of the other living players who share <paramref name="player"/>'s side (mafia,
    /// cult), one bit each, where the seats number the living: the sides' seats are kept with the
    /// living's, and read again after a role changed hands.
    /// </summary>
    internal ulong FellowSeats(Player player)
    {
        Role role = player.Role;
        if ((!role.IsMafia && !role.IsCult()) || !SeatsOfLiving(out ulong living)) return 0;
        if (sidesRoles != RoleChanges || sidesOf != living) ReadSides(living);
        return ((role.IsMafia ? mafiaSeats : 0) | (role.IsCult() ? cultSeats : 0)) & ~(1UL << player.Seat);
    }

    private ulong livingSeats, mafiaSeats, cultSeats, sidesOf;
    private int seatsLiving = -1, seatsDead = -1, sidesRoles = -1;
    private bool seatsInOrder;

    /// <summary>
    /// The seats of the living, one bit each: false when their seats do not number the living in
    /// order (a table set up by hand). Worked out again only when somebody joined or died, which
    /// changes the lists' counts; the flow asks it of every answer that names a player.
    /// </summary>
    internal bool SeatsOfLiving(out ulong living)
    {
        if (seatsLiving != PlayerList.Count || seatsDead != DeadPlayers.Count) Reseat();
        living = livingSeats;
        return seatsInOrder;
    }

    /// <summary>
    /// The seats read again after the lists changed. When only deaths came since the last reading
    /// (as many left the living as joined the dead), the dead's seats are taken out of the
    /// living's, which is what the living read in order would give; anything else reads the living again.
    /// </summary>
    private void Reseat()
    {
        int died = DeadPlayers.Count - seatsDead;
        if (seatsInOrder && seatsLiving >= 0 && died > 0 && seatsLiving - PlayerList.Count == died)
        {
            foreach (Player dead in CollectionsMarshal.AsSpan(DeadPlayers)[seatsDead..])
            {
                livingSeats &= ~(1UL << dead.Seat);
            }

            (seatsLiving, seatsDead) = (PlayerList.Count, DeadPlayers.Count);
            return;
        }

        (seatsLiving, seatsDead, livingSeats, seatsInOrder) = (PlayerList.Count, DeadPlayers.Count, 0, true);
        int last = -1;
        foreach (Player player in CollectionsMarshal.AsSpan(PlayerList))
        {
            if (player.Seat <= last || player.Seat >= 64)
            {
                seatsInOrder = false;
                break;
            }

            last = player.Seat;
            livingSeats |= 1UL << last;
        }
    }

    /// <summary>The mafia's and the cult's seats among the <paramref name="living"/>, read again after a death or a role changed hands.</summary>
    private void ReadSides(ulong living)
    {
        (sidesRoles, sidesOf, mafiaSeats, cultSeats) = (RoleChanges, living, 0, 0);
        foreach (Player player in CollectionsMarshal.AsSpan(PlayerList))
        {
            ulong seat = 1UL << player.Seat;
            if (player.Role.IsMafia) mafiaSeats |= seat;
            if (player.Role.IsCult()) cultSeats |= seat;
        }
    }
}
