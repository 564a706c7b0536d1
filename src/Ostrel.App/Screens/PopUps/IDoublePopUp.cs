using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A pop-up that opens half way and can be pulled up in full. Positions run from 1 (closed) to 0 (fully open).</summary>
public interface IDoublePopUp : ISceneNode
{
    /// <summary>Marks the lower edge of what shows while it is half open.</summary>
    SceneObject Separater { get; }

    bool FullPopUp { get; set; }

    float NormilizedhalfPosition => GetVerticalNormalizedSeparaterPosition();

    float GetPopUpHeight() => Owner.Rect.Size.Y;

    /// <summary>The marker's height above the pop-up's lower edge.</summary>
    float GetSeparaterPosition() => Owner.Rect.ToShare(Separater.Transform.Position.AsVector2()).Y * GetPopUpHeight();

    float GetVerticalNormalizedSeparaterPosition() => GetSeparaterPosition() / GetPopUpHeight();
}
