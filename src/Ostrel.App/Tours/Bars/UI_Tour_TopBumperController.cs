using System.Collections;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The tour's own top bar. Its content changes at the moment when its animation has hidden it.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class UI_Tour_TopBumperController : Component
{
    public const string NeedTransaction = nameof(NeedTransaction);

    public Label Title { get; set; } = null!;

    public string DefaultName { get; private set; } = "";

    public Animator ThisAnimator => Require<Animator>();

    public bool TransactionGreen { get; private set; }

    public UI_Tour_LeftButtonsGroup leftButtonsGroup { get; set; } = null!;

    public UI_Tour_RightButtonsGroup rightButtonsGroup { get; set; } = null!;

    /// <summary>The look over the map.</summary>
    public void SetInDefault(string name) => StartRoutine(WaitForGreen(() =>
    {
        Title.Text = DefaultName = name;
        leftButtonsGroup.Disable();
        rightButtonsGroup.ActiveClose();
    }));

    /// <summary>The look over a sub-screen.</summary>
    public void SetInHidePosition(string name) => StartRoutine(WaitForGreen(() =>
    {
        Title.Text = DefaultName = name;
        leftButtonsGroup.SetDownActive(true);
        rightButtonsGroup.Disable();
    }));

    public IEnumerator WaitForGreen(Action action)
    {
        ThisAnimator.SetBool(NeedTransaction, true);
        TransactionGreen = false;
        yield return Wait.Until(() => TransactionGreen);
        action();
    }

    public void SetTransactionBoolTrue() => TransactionGreen = true;
}
