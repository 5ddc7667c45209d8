namespace Cocinero;

/// <summary>The cook's health as the game manager's health purchase sees it.</summary>
public interface IRecuperaCorazones
{
    /// <summary>Restores health by that many hearts, up to the maximum.</summary>
    void RecuperaCorazon(int Cantidad);
}
