using Motor.Core;


namespace Cocinero;

/// <summary>The scene's objects that HUD buttons call besides the canvas itself.</summary>
/// <param name="GameManager">The game manager's object (restart, hidden bonus).</param>
/// <param name="Sonidos">The sound manager's object (the button click).</param>
/// <param name="Anuncios">The ad units' object (the rewarded advertisement button).</param>
/// <param name="Tienda">The shop, whose skin labels the shop panel provides.</param>
/// <param name="Escena">The scene's name (the kitchen has no way back to itself).</param>
public sealed record DestinosDelHud(SceneObject GameManager, SceneObject Sonidos, SceneObject Anuncios, TiendaScript Tienda, string Escena);
