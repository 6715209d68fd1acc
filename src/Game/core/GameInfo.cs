using System.Security.Cryptography;

namespace Dravonel.Game;

/// <summary>
/// The player's whole progress, stored as one record. The field order is the element order
/// of the stored document; never reorder, rename or remove fields, players keep old records.
/// Load with <see cref="MyLoad"/>, change fields, then <see cref="MySave"/> on that record.
/// </summary>
public partial class GameInfo : DataMng
{
    public string _ID = "";
    public int stmn = 5;
    public int stmnbk = 5;
    /// <summary>When the next stamina point is timed from (a local date-time), or null while stamina is full.</summary>
    public object? dtline;
    public int point;
    public int neji;
    public bool dmvFlg;
    public int addChar;
    public int SetHelp;
    public int SetReview;
    public int tutflg;
    public string loginDate = "";
    public int playcnt;
    public List<trfClass> trfList = new();
    public List<kvfcls> skilTbl = new();
    public List<kvcls> stageTbl = new();
    public List<kvcls> getCharTbl = new();
    public List<kvcls> lvlUpTbl = new();
    public int player = 1;

    /// <summary>The record last loaded; shared by every reader until the next save.</summary>
    public static GameInfo? _LoadGObj;

    /// <summary>The shared current record; reads the store on the first call after a save.</summary>
    public GameInfo MyLoad()
    {
        if (_LoadGObj != null) return _LoadGObj;
        if (_inMemoryOnly) return _LoadGObj = new GameInfo();
        Debug.LogTrace("MyLoad*********************");
        var loaded = Load<GameInfo>();
        _LoadGObj = loaded;
        return loaded;
    }

    /// <summary>Gives the record its player id if it has none, stores it and clears the shared record.</summary>
    public void MySave()
    {
        if (_ID == "") _ID = NewPlayerId();
        if (_inMemoryOnly)
        {
            // the damaged stored text stays as it is; this run's progress lives in memory only
            _LoadGObj = this;
            return;
        }
        Save(typeof(GameInfo), this);
        _LoadGObj = null;
    }

    /// <summary>The Base64 text this record would be stored as.</summary>
    public string MyLoadAsString() => LoadAsString(typeof(GameInfo), this);

    /// <summary>"AD" and the first 10 hexadecimal digits of a random UUID, upper case.</summary>
    public static string NewPlayerId()
    {
        Span<byte> bytes = stackalloc byte[16];
        RandomNumberGenerator.Fill(bytes);
        bytes[6] = (byte)((bytes[6] & 0x0F) | 0x40); // version 4
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80); // RFC variant
        var hex = new Guid(bytes, bigEndian: true).ToString("N");
        return "AD" + hex[..10].ToUpperInvariant();
    }

    protected override void BeforeWrite() => dtline = StoredTime.Normalize(dtline);

    protected override void AfterRead()
    {
        _ID ??= "";
        loginDate ??= "";
        trfList ??= new(); skilTbl ??= new(); stageTbl ??= new(); getCharTbl ??= new(); lvlUpTbl ??= new();
        dtline = StoredTime.Normalize(dtline);
        DropEmptyEntries();
    }

    /// <summary>The most extra followers the milestones give.</summary>
    public const int MaxAddChar = 8;
    /// <summary>Far above any level or skill a player can reach; the battle bounds stored values to it.</summary>
    public const int MaxCount = 9999;

    /// <summary>A stored level or skill value as the battle uses it: 0 to <see cref="MaxCount"/>, 0 for a value that is no number.</summary>
    public static float Bounded(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, MaxCount) : 0f;

    /// <summary>A balance or stock as the game shows and spends it: a negative stored value counts as none.</summary>
    public static int Held(int stored) => Math.Max(0, stored);

    /// <summary>A balance after adding an amount, held at the ends of its range instead of wrapping round.</summary>
    public static int Added(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    // entries written as nil load as nulls and would break every lookup and the next save
    private void DropEmptyEntries()
    {
        trfList.RemoveAll(e => e is null);
        skilTbl.RemoveAll(e => e is null);
        stageTbl.RemoveAll(e => e is null);
        getCharTbl.RemoveAll(e => e is null);
        lvlUpTbl.RemoveAll(e => e is null);
        foreach (var e in skilTbl) e.key ??= "";
        foreach (var l in new[] { stageTbl, getCharTbl, lvlUpTbl })
            foreach (var e in l) e.key ??= "";
    }
}
