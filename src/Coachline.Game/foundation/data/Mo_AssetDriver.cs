namespace Coachline.Game.Foundation;

/// <summary>A driver who can be hired. The catalogue is stored as JSON, with the members in this order.</summary>
public sealed class Mo_AssetDriver
{
    public int id;
    public int photoIndex;
    public string driverName = "";
    public Gender gender;
    public int age;
    public int comission;
    public int salary;
    public int experience = 1;
    public Education education;
    public int speedBonus;

    public enum Gender { Male, Female }

    public enum Education { HighSchool, University }
}
