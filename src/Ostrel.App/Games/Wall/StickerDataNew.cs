/*
 * Carries the position, colour and text stored with a layer; the wall copies its template only for
 * nonempty text and a nonzero x or y.
 */
namespace Ostrel.App.Games;

public sealed class StickerDataNew
{
    public Place position = new();
    public Tint color = new();
    public string text = "";

    public sealed class Place
    {
        public float x;
        public float y;
    }

    public sealed class Tint
    {
        public float r;
        public float g;
        public float b;
        public float a;
    }
}
