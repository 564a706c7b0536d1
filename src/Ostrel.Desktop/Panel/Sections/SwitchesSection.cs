using Material.Icons;

namespace Ostrel.Desktop;

internal sealed class SwitchesSection : PanelSection
{
    public override int Revision => HashCode.Combine(Network.IsReachable, Visitor.HasFix);

    public override void Draw(PanelPainter painter)
    {
        var online = Network.IsReachable;
        painter.Switch(online ? MaterialIconKind.Wifi : MaterialIconKind.WifiOff, "Connection", online, on => Network.IsReachable = on);
        var fix = Visitor.HasFix;
        painter.Switch(fix ? MaterialIconKind.CrosshairsGps : MaterialIconKind.CrosshairsOff, "GPS fix", fix, on => Visitor.HasFix = on);
    }
}
