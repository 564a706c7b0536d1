/*
 * Builds the styles from css.xml on first read; setting null makes the next read build them again.
 */
namespace Ostrel.App.Core;

public static partial class MainData
{
    public static CSSystem css { get => field ??= new CSSystem(new ConfigCSSLoader("css.xml")); set; }
}
