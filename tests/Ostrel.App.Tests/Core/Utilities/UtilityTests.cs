/*
 * Checks the app's small pure helpers: remainder, angle-like borders, and the tests for phone
 * numbers and e-mail addresses. Each case calls a static method directly, so no app needs to be
 * started.
 */
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;

namespace Ostrel.App.Tests.Core.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// The % operator would give -1 for -7 and 3, and would throw for a zero divisor, where Mod
    /// returns x itself.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 1)]
    [InlineData(-7, 3, 2)]
    [InlineData(5, 0, 5)]
    public void The_remainder_is_never_negative(int x, int m, int expected) => Assert.Equal(expected, Utils.Mod(x, m));

    [Theory]
    [InlineData(10, 20, 350, true)]
    [InlineData(100, 20, 350, false)]
    [InlineData(100, 20, 180, true)]
    [InlineData(200, 20, 180, false)]
    public void Borders_far_apart_wrap_around(float value, float left, float right, bool inside) =>
        Assert.Equal(inside, Utils.IsInBorder(value, left, right));

    [Theory]
    [InlineData(" +7 (900) 123-45-67 ", true, false)]
    [InlineData("8 900 123 45 67", true, false)]
    [InlineData("12345", false, false)]
    [InlineData("٩٠٠١٢٣٤٥٦٧", true, false, "9001234567")]
    [InlineData("+７ ９００ １２３ ４５ ６７", true, false, "+7 900 123 45 67")]
    [InlineData(" ann@mail.example ", false, true)]
    [InlineData("ann@mail", false, false)]
    [InlineData("аня@mail.example", false, false)]
    [InlineData("a@b.c.d.e.f.g.h.i.j.k.l.m.n.o.p.q.r.s.t.u.v.w.x.y.z.a.b.c.d.e.f.g.h.i.j.k.l.m.n.o.p.я", false, false)]
    public void Contact_details_are_checked_and_trimmed(string text, bool isPhone, bool isEmail, string? asSent = null)
    {
        // A null asSent means that the trimmed text is expected; otherwise foreign digits come
        // back as ASCII ones. Refused text yields null.
        Assert.Equal((isPhone, isPhone ? asSent ?? text.Trim() : null), StringEmailCheck.CheckPhone(text));
        Assert.Equal((isEmail, isEmail ? text.Trim() : null), StringEmailCheck.CheckEmail(text));
    }
}
