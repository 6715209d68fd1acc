using System.Xml.Serialization;

namespace Dravonel.Game;

/// <summary>
/// Stores records in the key-value store: the record's XML document, UTF-8, Base64, under the
/// record type's simple name.
/// </summary>
public class DataMng
{
    private static readonly Dictionary<Type, XmlSerializer> serializers = new();

    /// <summary>Stores the record under the type's simple name. A failure leaves the previous text stored.</summary>
    public static void Save(Type type, object record)
    {
        var text = LoadAsString(type, record);
        Prefs.SetString(type.Name, text);
        Prefs.Save();
    }

    /// <summary>The stored record, or a fresh one when nothing is stored; a damaged text throws <see cref="SavedRecordException"/>.</summary>
    public static object Load(Type type)
    {
        string? text = Prefs.GetString(type.Name, ""); // a store may hold null under the key
        if (text == "") return Activator.CreateInstance(type)!;
        return Read(type, text);
    }

    /// <summary>The stored record as its own type.</summary>
    public static T Load<T>() where T : DataMng, new() => (T)Load(typeof(T));

    /// <summary>The Base64 text that <see cref="Save"/> would store, without storing it.</summary>
    public static string LoadAsString(Type type, object record)
    {
        if (record is DataMng own) own.BeforeWrite();
        return Convert.ToBase64String(RecordXml.Write(SerializerFor(type), record));
    }

    /// <summary>Reads a stored Base64 text into a new record of the type.</summary>
    public static object Read(Type type, string? base64)
    {
        if (base64 is null) throw new SavedRecordException(type.Name, "the store holds null instead of a text", null);
        byte[] bytes;
        try { bytes = Convert.FromBase64String(base64); }
        catch (FormatException ex) { throw new SavedRecordException(type.Name, "the stored text is not Base64", ex); }
        object? record;
        try { record = RecordXml.Read(SerializerFor(type), bytes); }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // whatever the reader trips over, the text is unreadable: report it as one clear error
            throw new SavedRecordException(type.Name, "the stored document cannot be read: " + Innermost(ex).Message.TrimEnd('.'), ex);
        }
        if (record is null || !type.IsInstanceOfType(record))
            throw new SavedRecordException(type.Name, "the stored document holds no record", null);
        if (record is DataMng own) own.AfterRead();
        return record;
    }

    /// <summary>
    /// Builds the reader and writer of a record type now and runs them once on a fresh record that
    /// goes nowhere (safe on any thread): their first build and first use cost tens of milliseconds.
    /// </summary>
    public static void PrepareSerializer(Type type)
    {
        var serializer = SerializerFor(type);
        if (type.GetConstructor(Type.EmptyTypes) is { } fresh) RecordXml.Read(serializer, RecordXml.Write(serializer, fresh.Invoke(null)));
    }

    /// <summary>Called before the record is written (normalises values to their stored form).</summary>
    protected virtual void BeforeWrite() { }

    /// <summary>Called after the record was read (fills what an old or odd document left empty).</summary>
    protected virtual void AfterRead() { }

    private static XmlSerializer SerializerFor(Type type)
    {
        lock (serializers)
        {
            if (!serializers.TryGetValue(type, out var s)) serializers[type] = s = new XmlSerializer(type);
            return s;
        }
    }

    private static Exception Innermost(Exception ex)
    {
        while (ex.InnerException != null) ex = ex.InnerException;
        return ex;
    }
}
