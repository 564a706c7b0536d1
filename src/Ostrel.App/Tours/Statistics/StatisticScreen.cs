using Ostrel.App.Screens;

namespace Ostrel.App.Tours;

/// <summary>How far the visitor has come in the current tour. Its three bars fill themselves.</summary>
public sealed class StatisticScreen : ScreenBase
{
    public override string ScreenTag => "Statistic";
    public override string Name => "Статистика";
    public override char LeftIcon => Glyph.Back;

    public override void TopBumper_LeftButton_Click() => Tour_Main.Return();
}
