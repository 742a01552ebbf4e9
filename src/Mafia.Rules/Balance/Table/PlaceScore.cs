namespace Mafia.Rules.Balance.Table;

/// <summary>
/// A rule's score of one place, by which a seat ranks the places. A value
/// type, so that the loop over the places, made for each score, calls it directly instead of
/// through a delegate for every player.
/// </summary>
internal interface IPlaceScore
{
    int Of(SeatView view, int place);
}
