/*
 * Plays the game at stop 1: chooses region 2, looks at one plant outside it and one inside, then
 * taps the second and lets time pass before the result shot.
 */
namespace Ostrel.Dev;

public sealed class SpiceHouseWalk : GameWalk
{
    protected override int Stop => 1;

    protected override async Task Play()
    {
        await Moment("ReviriroZedo_Start", seconds: 2.5f);
        await Phone.ChooseRegion(2);
        await Phone.LookAtPlant("watermelon");
        await Moment("ReviriroZedo_OutsideRegion");
        await Phone.LookAtPlant("pineapple");
        await Moment("ReviriroZedo_InRegion");
        await Phone.TapObject("pineapple");
        await Phone.Pass(6);
        await Moment("ReviriroZedo_ResultPanel");
    }
}
