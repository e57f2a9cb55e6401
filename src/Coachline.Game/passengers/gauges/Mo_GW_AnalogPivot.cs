namespace Coachline.Game.Passengers;

/// <summary>Turns one needle of the dashboard.</summary>
public sealed class Mo_GW_AnalogPivot : Component
{
    /// <summary>The value that gives a full deflection.</summary>
    public float maxValue = 1;

    /// <summary>The needle's angles at 0 and at <see cref="maxValue"/>.</summary>
    public Vector2 minMax;

    public Vector3 rotateAxis = Vector3.Forward;
    public float lerpSpeed = 10;
    public float curValue;
    public float smoothValue;

    public void SetValue(float value) => Transform.LocalEulerAngles = rotateAxis * Aim(value);

    /// <summary>Moves part of the way; call it every frame.</summary>
    public void SetValueSmooth(float value)
    {
        smoothValue = Maths.Lerp(smoothValue, Aim(value), Time.Delta * lerpSpeed);
        Transform.LocalEulerAngles = rotateAxis * smoothValue;
    }

    private float Aim(float value) => curValue = Maths.Lerp(minMax.X, minMax.Y, value / maxValue);
}
