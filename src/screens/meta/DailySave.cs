namespace UI;

/// <summary>A record that belongs to one day of the year, whichever year that is.</summary>
public interface IDailyRecord<TSelf> : IJsonRecord<TSelf>
{
    /// <summary>Starts the day afresh if it is not the record's, and tells whether it did.</summary>
    bool IsVerifyNewDay();

    /// <summary>Brings stored nonsense back into range.</summary>
    void Repair();
}

/// <summary>Holds such a record. The first access of a run only loads it; every later one checks the day.</summary>
sealed class DailySave<T> where T : class, IDailyRecord<T>, new()
{
    readonly string key;
    T? _saveData;

    public DailySave(string key)
    {
        this.key = key;
        Runtime.ResetWith(() => _saveData = null);
    }

    public T Data
    {
        get
        {
            if (_saveData is null) return Load();

            if (_saveData.IsVerifyNewDay()) Write();
            return _saveData;
        }
    }

    public T Load()
    {
        _saveData = Records.Read<T>(key) ?? new();
        _saveData.Repair();
        Write();
        return _saveData;
    }

    public void Change(Action<T> change)
    {
        change(Data);
        Write();
    }

    public void Reset()
    {
        _saveData = new();
        Write();
    }

    public void Write()
    {
        if (_saveData is not null) Records.Write(key, _saveData);
    }
}
