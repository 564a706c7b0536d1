/*
 * Checks that TapObject first turns the visitor towards an object out of view and then selects it.
 */
using Ostrel.Dev;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Journeys;

public class SpaceDriverTests
{
    [Fact]
    public async Task An_object_behind_the_visitor_is_turned_to_and_tapped()
    {
        await using var phone = await Phone.Install();
        await phone.Do(() =>
        {
            Stage.Add(ArSession.CreateOrigin().With(new GestureInput()));
            // At z -4 the cube stands behind the visitor's starting view, so a tap without turning
            // would miss it.
            Stage.Add(Solid.Of("Key", Shapes.Cube).At(1, 0, -4).WithBoxCollider().With(new Selectable()));
        });

        await phone.TapObject("Key");

        Assert.True(await phone.Ask(() => Stage.Find<Selectable>()!.IsSelected));
    }
}
