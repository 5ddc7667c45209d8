/*
 * Turns a seed into a repeatable sequence of save files for either layout. Siguiente picks a
 * layout, has BienFormado write a valid file through DisposicionCanonica, and sends three in four
 * on average through Mutar, each pass working on the result of the last. Damage can cancel out or
 * leave a valid file, so no verdict comes with the bytes; the caller has to read them to learn
 * whether they are well-formed. The choices all draw from one Random, so adding or moving a draw
 * changes the files that follow for a given seed.
 */
using System.Text;

namespace Guardado.Bench;

/// <summary>
/// Makes save files to feed the loader: well-formed ones with odd library names and values, and
/// those damaged in one to four ways (bit flips, odd bytes and integers, insertions, cuts, copies,
/// splices, wrong lengths, renamed members, random bytes).
/// </summary>
public sealed class MutadorDeGuardado
{
    private static readonly byte[] BytesRaros = { 0x00, 0x01, 0x02, 0x05, 0x0B, 0x0C, 0x7F, 0x80, 0xFE, 0xFF };
    private static readonly int[] EnterosRaros = { 0, 1, -1, 2, 8, 9, 255, 100_000, int.MaxValue, int.MinValue, 0x7FFFFFFF - 1 };
    private static readonly string[] Bibliotecas =
    {
        "Cocinero, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", "", "Cocinero", "Cocinero=1",
        "Cocinero, Version=beta", " ", ",", "a, b, c", "Ñandú ¿qué? ¡sí!", "日本語", "emoji 🍳", new string('x', 200),
    };

    private readonly Random _azar;

    public MutadorDeGuardado(int semilla) => _azar = new Random(semilla);

    public (DisposicionCanonica Disposicion, byte[] Archivo) Siguiente()
    {
        var disposicion = _azar.Next(2) == 0 ? DisposicionCanonica.Juego : DisposicionCanonica.Tienda;
        var archivo = BienFormado(disposicion);
        // A quarter stay well-formed, so the accepting path is exercised as much as the refusing one.
        if (_azar.Next(4) == 0) return (disposicion, archivo);
        var veces = 1 + _azar.Next(4);
        for (var i = 0; i < veces; i++) archivo = Mutar(archivo, disposicion);
        return (disposicion, archivo);
    }

    private byte[] BienFormado(DisposicionCanonica disposicion)
    {
        // The upper bound of Next is exclusive, so int.MaxValue can come only from EnterosRaros.
        var entero = _azar.Next(3) switch
        {
            0 => EnterosRaros[_azar.Next(EnterosRaros.Length)],
            1 => _azar.Next(0, 10),
            _ => _azar.Next(int.MinValue, int.MaxValue),
        };
        // One member is the integer and the others are booleans, hence one fewer.
        var booleanos = Enumerable.Range(0, disposicion.Miembros.Length - 1).Select(_ => _azar.Next(2) == 0).ToArray();
        return disposicion.Escribir(Biblioteca(), entero, booleanos);
    }

    private string Biblioteca()
    {
        if (_azar.Next(2) == 0) return Bibliotecas[_azar.Next(Bibliotecas.Length)];
        var largo = _azar.Next(0, 300);
        var texto = new StringBuilder(largo);
        // The bound is drawn anew for each character: three draws in four stay within 0x20 to
        // 0x7E, the others reach up to 0x2FFF. That is below the surrogate range, so the text can
        // be encoded as valid UTF-8.
        for (var i = 0; i < largo; i++) texto.Append((char)_azar.Next(0x20, _azar.Next(4) == 0 ? 0x3000 : 0x7F));
        return texto.ToString();
    }

    private byte[] Mutar(byte[] archivo, DisposicionCanonica disposicion)
    {
        var lista = new List<byte>(archivo);
        // The index of an existing byte, or 0 in an empty list, where inserting still works.
        var donde = lista.Count == 0 ? 0 : _azar.Next(lista.Count);
        // Draws 0 to 12. The default takes 12 and also any number whose size guard fails, such as
        // a bit flip on an empty file.
        switch (_azar.Next(13))
        {
            case 0 when lista.Count > 0:
                lista[donde] ^= (byte)(1 << _azar.Next(8));
                break;
            case 1 when lista.Count > 0:
                lista[donde] = BytesRaros[_azar.Next(BytesRaros.Length)];
                break;
            case 2 when lista.Count >= 4:
                var entero = BitConverter.GetBytes(EnterosRaros[_azar.Next(EnterosRaros.Length)]);
                // Leaves room for four bytes: with 10 in the list the start is 0 to 6, so the last
                // write is at index 9 at most.
                donde = _azar.Next(lista.Count - 3);
                for (var i = 0; i < 4; i++) lista[donde + i] = entero[i];
                break;
            case 3:
                lista.InsertRange(donde, Azar(1 + _azar.Next(16)));
                break;
            case 4 when lista.Count > 0:
                lista.RemoveRange(donde, Math.Min(lista.Count - donde, 1 + _azar.Next(16)));
                break;
            case 5:
                // Keeps the first donde bytes, which may be none.
                lista.RemoveRange(donde, lista.Count - donde);
                break;
            case 6 when lista.Count > 0:
                var largo = Math.Min(lista.Count - donde, 1 + _azar.Next(32));
                lista.InsertRange(_azar.Next(lista.Count), lista.GetRange(donde, largo));
                break;
            case 7:
                lista.AddRange(Azar(1 + _azar.Next(32)));
                break;
            case 8:
                // Head of one layout, tail of the other.
                var otra = BienFormado(disposicion == DisposicionCanonica.Juego ? DisposicionCanonica.Tienda : DisposicionCanonica.Juego);
                var corte = _azar.Next(otra.Length);
                lista = lista.Take(donde).Concat(otra.Skip(corte)).ToList();
                break;
            case 9 when lista.Count > 22:
                lista[22] = (byte)_azar.Next(256);
                break;
            case 10:
                var nombre = Encoding.UTF8.GetBytes(disposicion.Miembros[_azar.Next(disposicion.Miembros.Length)].Nombre);
                // An earlier pass may have broken the name, in which case nothing is changed.
                var en = IndiceDe(lista, nombre);
                if (en >= 0) lista[en + _azar.Next(nombre.Length)] = (byte)_azar.Next(0x20, 0x7F);
                break;
            case 11:
                return Azar(_azar.Next(600));
            default:
                // The library name swapped for another, which keeps the file well-formed.
                var formado = disposicion.Leer(archivo);
                // A file that an earlier pass made unreadable doesn't match the pattern and goes
                // back as it came.
                if (formado is var (_, valor, booleanos)) return disposicion.Escribir(Biblioteca(), valor, booleanos);
                break;
        }
        return lista.ToArray();
    }

    private byte[] Azar(int largo)
    {
        var bytes = new byte[largo];
        _azar.NextBytes(bytes);
        return bytes;
    }

    private static int IndiceDe(List<byte> lista, byte[] buscado)
    {
        // The bound keeps the comparison inside the list; a sought run longer than the list skips
        // the loop and gives -1.
        for (var i = 0; i + buscado.Length <= lista.Count; i++)
        {
            var igual = true;
            for (var j = 0; j < buscado.Length && igual; j++) igual = lista[i + j] == buscado[j];
            if (igual) return i;
        }
        return -1;
    }
}
