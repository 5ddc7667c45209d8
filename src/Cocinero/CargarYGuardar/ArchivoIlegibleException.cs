using System.Runtime.Serialization;

namespace Cocinero;

/// <summary>A save file that decodes but is not exactly the record this game writes.</summary>
internal sealed class ArchivoIlegibleException : SerializationException
{
    public ArchivoIlegibleException(string motivo) : base(motivo) { }
}
