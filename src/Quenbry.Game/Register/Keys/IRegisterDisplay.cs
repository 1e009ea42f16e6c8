namespace Quenbry.Game.Register;

/// <summary>What decides the meaning of the keys on the register's main panel.</summary>
public interface IRegisterDisplay
{
    void numberPressed(int num);

    void decimalPressed();

    void deletePressed();

    void clearPressed();

    void addPressed();

    void multiplyPressed();

    void totalPressed();

    void payPressed();

    void cardPressed();
}
