namespace GameFrameWork;

// The steps that a panel hands on to its sub-components. Each is a single capability.

public interface ISubUI
{
    List<Component> subComponents { get; set; }

    void SetSubComponents(params IEnumerable<Component> components);
}

public interface ISetParams
{
    void SetParams(params object?[] parameters);
}

public interface ILocalization
{
    void SetLocalization();
}

public interface IRegister
{
    void Register();
}

public interface IAnimation
{
    void InAnimation(Action? finishAction = null);

    void OutAnimation(Action? finishAction = null);
}

public interface IReset
{
    void Reset();
}

public interface IOnIn
{
    void OnIn();
}

public interface IOnOut
{
    void OnOut();
}

public interface IFocus
{
    void OnFocus();
}
