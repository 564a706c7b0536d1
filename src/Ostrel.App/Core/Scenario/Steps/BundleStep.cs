using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A step that shows a 3D object out of an asset archive.</summary>
public abstract class BundleStep(ScenarioManager fsm) : BaseStep(fsm)
{
    public BundlePlatform bundle = new();

    /// <summary>The archive for the platform that the app runs on.</summary>
    public MultilangURL url = new();

    public bool isArtefact;
    public bool showParticle;

    public override void LoadParams(XmlNode node)
    {
        bundle.android.LoadFromXML(node.Child("params/bundle/android"));
        bundle.ios.LoadFromXML(node.Child("params/bundle/ios"));
        url = OperatingSystem.IsIOS() ? bundle.ios : bundle.android;
        Download(url);

        if (OptionalBool(node.Attribute("isArtefact")) is not { } flag)
            return;
        isArtefact = flag;
        showParticle = OptionalBool(node.Attribute("showParticle")) ?? false;
    }

    public sealed class BundlePlatform
    {
        public MultilangURL ios = new();
        public MultilangURL android = new();
    }
}
