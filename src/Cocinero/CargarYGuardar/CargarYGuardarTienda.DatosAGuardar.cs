/*
 * Takes a snapshot of the shop's static values and turns it into the record that a shop save
 * writes. The constructor copies the statics and ComoRegistro lists them in the order of Esquema,
 * against which a load checks the file. Fields, schema and value list must therefore change
 * together.
 */
using System.Globalization;

namespace Cocinero;

public sealed partial class CargarYGuardarTienda
{
    /// <summary>The record of the shop file; member order is file order.</summary>
    public sealed class DatosAGuardar
    {
        /// <summary>
        /// The class name and member names are written into the file and compared on load, so
        /// renaming either type or a member makes existing saves unreadable.
        /// </summary>
        internal static readonly EsquemaNrbf Esquema = new(nameof(CargarYGuardarTienda) + "+" + nameof(DatosAGuardar), Miembros());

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

        /// <summary>The selected skin, then one flag per skin of the catalogue.</summary>
        private static MiembroNrbf[] Miembros()
        {
            // Slot 0 holds the selected skin, so skin n lands at index n: with 8 skins, 9 slots
            // and Skin8Comprada last.
            var miembros = new MiembroNrbf[1 + CatalogoDeSkins.Cantidad];
            miembros[0] = new MiembroNrbf(nameof(UltimaSkinSeleccionada), TipoPrimitivoNrbf.Entero32);
            for (var skin = 1; skin <= CatalogoDeSkins.Cantidad; skin++)
                miembros[skin] = new MiembroNrbf(MiembroComprada(skin), TipoPrimitivoNrbf.Booleano);
            return miembros;
        }

        /// <summary>
        /// Values match members by position only. The record's constructor throws unless there are
        /// exactly 9, so CatalogoDeSkins.Cantidad must be 8; two swapped flags would pass
        /// unnoticed.
        /// </summary>
        internal RegistroNrbf ComoRegistro() => new(Esquema, UltimaSkinSeleccionada,
            Skin1Comprada, Skin2Comprada, Skin3Comprada, Skin4Comprada,
            Skin5Comprada, Skin6Comprada, Skin7Comprada, Skin8Comprada);
    }
}
