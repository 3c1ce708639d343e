using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Skill table: the nodes of the research tree.</summary>
public sealed class SkillEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int SkillID;
        public int ParentId;
        public int EffectId;
        public int SkillPathID;
        public int MaxLevel;
        public int MaxSkillPoints;
        public bool IsMajor;

        /// <summary>The whole bonus at each level: entry L − 1 is the value at level L.</summary>
        public List<double> ParamX = [];

        public int ParamY;

        /// <summary>Price of each step: entry L is the price of going from level L to L + 1.</summary>
        public List<int> SkillPoint = [];
    }
}
