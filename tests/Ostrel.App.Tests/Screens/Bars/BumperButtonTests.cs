using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Screens.Bars;

public sealed class BumperButtonTests : ScreenTest
{
    /// <summary>
    /// A tab that lights up, with no screen change round it, asks only for itself, and only in frames where its colours
    /// still change in the bytes that are drawn; it ends drawn in its colour.
    /// </summary>
    [Fact]
    public void A_tab_that_lights_up_asks_for_itself_only_while_its_colours_change_on_screen()
    {
        (UI_BumperButton.ActiveColor, UI_BumperButton.PassiveColor) = (Color.Hex(0xF2B634), Color.Hex(0x8E93C4));
        var tab = Stage.FindAll<UI_BumperButton>().Single(tab => tab.Owner.Name == "Tab_B");
        tab.Init(Glyph.Star, "B", action: () => { }, del: () => false, active: null);
        Step(1);
        Redraw.TakeDamage();
        var drawn = Drawn(tab);
        tab.ClickButton();
        var asked = 0;
        for (var frame = 0; frame < Settled; frame++)
        {
            Step(1);
            var (damage, now) = (Redraw.TakeDamage(), Drawn(tab));
            Assert.False(damage.Whole, $"frame {frame}");
            Assert.True(damage.IsAny == (now != drawn), $"frame {frame}: {drawn} to {now}, asked: {damage.IsAny}");
            Assert.All(damage.Parts, part => Assert.Equal(tab.Owner, part));
            (drawn, asked) = (now, asked + (damage.IsAny ? 1 : 0));
        }

        Assert.InRange(asked, 2, Settled / 2);
        Assert.Equal($"{UI_BumperButton.ActiveColor}/{UI_BumperButton.ActiveColor}", drawn);
    }

    // A colour's text is its bytes, as they are drawn.
    private static string Drawn(UI_BumperButton tab) => $"{tab.IconChar.Color}/{tab.ButtonText.Color}";
}
