namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>One thing that stands on the board, or one drop that such a thing carries.</summary>
    public sealed class NpcInfo
    {
        public const byte AnyCell = 0;
        public const byte NoCell = 255;
        public const byte NoDrop = 255;

        public NpcInfo() { }

        public NpcInfo(byte idx, string name, NPC_TYPE type)
        {
            index = idx;
            this.name = name;
            this.type = type;
        }

        /// <summary>The stage cell (see <see cref="GetIndex"/>), <see cref="AnyCell"/> or <see cref="NoCell"/>.</summary>
        public byte index { get; set; } = NoCell;
        public string name { get; set; } = "";
        public NPC_TYPE type { get; set; } = NPC_TYPE.未知;
        public ACTION_TYPE action { get; set; } = ACTION_TYPE.未知;

        /// <summary>Which of the stage's <see cref="DropInfos"/> it carries.</summary>
        public byte dropIndex { get; set; } = NoDrop;
    }
}
