/// <summary>Kinds of the user-info report sent to the host.</summary>
public enum DataStatisticsType
{
    StartGame = 0,
    QuitGame = 1,
    Back = 2,
    Return = 3,
    Level = 4,
}

/// <summary>An answer from the host: success flag and result text.</summary>
public delegate void DataDelegate(bool success, string result);
