namespace Cocinero;

/// <summary>What a fair crossing asks of the cook.</summary>
public enum SaltoNecesario
{
    /// <summary>The ground jump is enough.</summary>
    DelSuelo,

    /// <summary>The ground jump and the air jump at its top.</summary>
    EnElAire,

    /// <summary>No jump keeps the margin: the crossing is unfair.</summary>
    Ninguno,
}
