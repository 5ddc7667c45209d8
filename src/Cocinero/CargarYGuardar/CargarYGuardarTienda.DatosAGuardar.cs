using System.Globalization;

namespace Cocinero;

public sealed partial class CargarYGuardarTienda
{
    /// <summary>The record of the shop file; member order is file order.</summary>
    public sealed class DatosAGuardar
    {
        internal static readonly EsquemaNrbf Esquema = new(
            nameof(CargarYGuardarTienda) + "+" + nameof(DatosAGuardar),
            new[] { new MiembroNrbf(nameof(UltimaSkinSeleccionada), TipoPrimitivoNrbf.Entero32) }
                .Concat(Enumerable.Range(1, CatalogoDeSkins.Cantidad)
                    .Select(skin => new MiembroNrbf(MiembroComprada(skin), TipoPrimitivoNrbf.Booleano)))
                .ToArray());

        public int UltimaSkinSeleccionada;
        public bool Skin1Comprada;
        public bool Skin2Comprada;
        public bool Skin3Comprada;
        public bool Skin4Comprada;
        public bool Skin5Comprada;
        public bool Skin6Comprada;
        public bool Skin7Comprada;
        public bool Skin8Comprada;

        /// <summary>Copies the shop's class-wide values, not anything of the instance given.</summary>
        public DatosAGuardar(TiendaScript tiendaScript)
        {
            UltimaSkinSeleccionada = TiendaScript.UltimaSkinSeleccionada;
            Skin1Comprada = TiendaScript.Skin1Comprada;
            Skin2Comprada = TiendaScript.Skin2Comprada;
            Skin3Comprada = TiendaScript.Skin3Comprada;
            Skin4Comprada = TiendaScript.Skin4Comprada;
            Skin5Comprada = TiendaScript.Skin5Comprada;
            Skin6Comprada = TiendaScript.Skin6Comprada;
            Skin7Comprada = TiendaScript.Skin7Comprada;
            Skin8Comprada = TiendaScript.Skin8Comprada;
        }

        /// <summary>"Skin1Comprada" … "Skin8Comprada".</summary>
        internal static string MiembroComprada(int skin) => "Skin" + skin.ToString(CultureInfo.InvariantCulture) + "Comprada";

        internal RegistroNrbf ComoRegistro() => new(Esquema, UltimaSkinSeleccionada,
            Skin1Comprada, Skin2Comprada, Skin3Comprada, Skin4Comprada,
            Skin5Comprada, Skin6Comprada, Skin7Comprada, Skin8Comprada);
    }
}
