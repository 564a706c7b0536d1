/*
 * Shows two switches, for the network and the GPS fix, and keeps no state: each draw reads the
 * platform's own flags and each flip writes them, so changes made elsewhere appear too.
 */
using Material.Icons;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;

namespace Ostrel.Desktop;

internal sealed class SwitchesSection : PanelSection
{
    public override int Revision => HashCode.Combine(Network.IsReachable, Visitor.HasFix);

    public override void Draw(PanelPainter painter)
    {
        var signal = Network.IsReachable ? MaterialIconKind.Wifi : MaterialIconKind.WifiOff;
        painter.Switch(signal, "Connection", Network.IsReachable, on => Network.IsReachable = on);
        var sights = Visitor.HasFix ? MaterialIconKind.CrosshairsGps : MaterialIconKind.CrosshairsOff;
        painter.Switch(sights, "GPS fix", Visitor.HasFix, on => Visitor.HasFix = on);
    }
}
