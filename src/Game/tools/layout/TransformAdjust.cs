/*
 * Changes one part of an object's pose by adjustValue: Adjust picks the calculation, and
 * CurrentValue the property to read and write. Setting and multiplying go through CurrentValue
 * alone, while Add uses other operations for turns and moves that plain sums of the stored numbers
 * would not give. CurrentValue tells only World apart, so there Self means the same local numbers
 * as Local.
 */
namespace MorningRoute.Game;

/// <summary>Along the world's axes, along the object's own, or in the numbers that place it within its parent.</summary>
public enum TransformAdjustSpace { World, Self, Local }

/// <summary>The part of a pose that is adjusted.</summary>
public enum TransformProperties { Position, Rotaition, Scale }

/// <summary>What an adjustment does with its value.</summary>
public enum TransformAdjustCalculation { Addition, multiply, SetValue }

/// <summary>One adjustment of its object's position, rotation or scale.</summary>
public class TransformAdjust : Component
{
    public TransformAdjustSpace targetSpace = TransformAdjustSpace.Self;
    public TransformProperties targetProperties;
    public TransformAdjustCalculation targetCaculation;
    public Vector3 adjustValue;

    /// <summary>
    /// Scale is read and written locally whatever targetSpace says.
    /// </summary>
    public Vector3 CurrentValue
    {
        get => targetProperties switch
        {
            TransformProperties.Position => InWorld ? Transform.Position : Transform.LocalPosition,
            TransformProperties.Rotaition => InWorld ? Transform.Euler : Transform.LocalEuler,
            _ => Transform.LocalScale,
        };
        set
        {
            switch (targetProperties)
            {
                case TransformProperties.Position when InWorld: Transform.Position = value; break;
                case TransformProperties.Position: Transform.LocalPosition = value; break;
                case TransformProperties.Rotaition when InWorld: Transform.Euler = value; break;
                case TransformProperties.Rotaition: Transform.LocalEuler = value; break;
                default: Transform.LocalScale = value; break;
            }
        }
    }

    private bool InWorld => targetSpace == TransformAdjustSpace.World;

    [ToolAction]
    public void Adjust()
    {
        switch (targetCaculation)
        {
            case TransformAdjustCalculation.SetValue: CurrentValue = adjustValue; break;
            // Works on each component by itself: (2, 3, 4) times (1, 0, 2) gives (2, 0, 8). An
            // adjustValue left at zero therefore clears the property.
            case TransformAdjustCalculation.multiply: CurrentValue *= adjustValue; break;
            case TransformAdjustCalculation.Addition: Add(); break;
        }
    }

    private void Add()
    {
        switch (targetProperties, targetSpace)
        {
            case (TransformProperties.Position, TransformAdjustSpace.Self): Transform.Translate(adjustValue); break;
            case (TransformProperties.Rotaition, TransformAdjustSpace.Self): Transform.Rotate(adjustValue); break;
            // The new turn stands on the left, so it acts after the present rotation and about the
            // world's axes; on the right it would turn about the object's own.
            case (TransformProperties.Rotaition, TransformAdjustSpace.World):
                Transform.Rotation = Rotations.Euler(adjustValue) * Transform.Rotation;
                break;
            // Reached by scale in any space, by position in World or Local, and by rotation in
            // Local, which adds angle to angle.
            default: CurrentValue += adjustValue; break;
        }
    }
}
