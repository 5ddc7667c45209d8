using Motor.Core;


namespace Cocinero;

/// <summary>The order manager's object, one in every scene so the order and its progress show everywhere.</summary>
public static class PlantillaListaPedidos
{
    public const string Nombre = "ListaPedidosManager";

    public static SceneObject Construir()
    {
        var objeto = new SceneObject(Nombre);
        objeto.AddComponent(new ListaPedidosManager());
        return objeto;
    }
}
