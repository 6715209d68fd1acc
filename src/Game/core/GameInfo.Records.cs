namespace Dravonel.Game;

public partial class GameInfo
{
    /// <summary>Trophy progress of one stage.</summary>
    public class trfClass
    {
        public int stage;
        /// <summary>Highest horde-size trophy level reached.</summary>
        public int bcnt;
        /// <summary>Highest points trophy level reached.</summary>
        public int pcnt;
    }

    /// <summary>A float value under a text key (skill levels).</summary>
    public class kvfcls
    {
        public string key = "";
        public float val;
    }

    /// <summary>An integer value under a text key (stages, owned insects, levels).</summary>
    public class kvcls
    {
        public string key = "";
        public int val;
    }
}
